using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Registers what the player brings into a level: the guns, the skins, and which physics layers meet.</summary>
public static class PlayerContent
{
    public static void Register()
    {
        foreach (var kind in Enum.GetValues<GunKind>())
        {
            Catalogue.Add($"guns/{kind}", () => GunTemplate.Build(kind), $"gun:{kind}");
        }

        foreach (var look in Officers.Looks)
        {
            Catalogue.Add(Officers.IdOf(look), () => Officers.Build(look), "skins");
        }

        Physics.MeetOnly(Layers.PlayerBullet, Ammunition.Stoppers);
        Physics.MeetOnly(Layers.EnemyBullet, LayerMask.Of(Layers.Default, Layers.Player));
        Physics.MeetOnly(Layers.Player, LayerMask.Of(Layers.Default, Layers.Trigger, Layers.EnemyBullet));
        Physics.MeetOnly(Layers.Debris, LayerMask.Of(Layers.Default));
        Physics.MeetOnly(Layers.DetachedArmor, LayerMask.Of(Layers.Default));
    }
}

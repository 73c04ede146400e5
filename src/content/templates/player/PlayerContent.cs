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

        Stage.Current.Features.Add(new RenderPasses.DrawFullscreenFeature(new() { blitMaterial = LevelHud.Blood }));
        SetUpLayers();
    }

    private static void SetUpLayers()
    {
        var scenery = LayerMask.Of(Layers.Default, Layers.Prop);
        Physics.MeetOnly(Layers.PlayerBullet, Ammunition.Stoppers);
        Physics.MeetOnly(Layers.EnemyBullet, scenery | LayerMask.Of(Layers.Player));
        Physics.MeetOnly(Layers.Player, scenery | LayerMask.Of(Layers.Trigger, Layers.EnemyBullet));
        // A falling body lies on those that fell before it, or beside them, rather than in them, and on a shed plate, which
        // falls onto the dead as onto the floor. Railings, which bullets and the living pass, stop a body that falls against
        // them, rather than let it through off a bridge or a balcony.
        var railings = LayerMask.Of(Layers.SeeThrough, Layers.DeadStop);
        Physics.MeetOnly(
            Layers.Enemy, scenery | railings | LayerMask.Of(Layers.PlayerBullet, Layers.Enemy, Layers.Fallen, Layers.DetachedArmor));
        Physics.MeetOnly(Layers.Fallen, LayerMask.Of(Layers.Enemy, Layers.DetachedArmor));
        Physics.MeetOnly(Layers.Hostage, scenery | railings | LayerMask.Of(Layers.PlayerBullet));
        Physics.MeetOnly(Layers.Missile, scenery | LayerMask.Of(Layers.Player, Layers.PlayerBullet));
        Physics.MeetOnly(Layers.Debris, scenery);
        Physics.MeetOnly(Layers.DetachedArmor, scenery | LayerMask.Of(Layers.Enemy, Layers.Fallen));
        Physics.MeetOnly(Layers.Body, LayerMask.None);
        Physics.MeetOnly(Layers.SeeThrough, LayerMask.Of(Layers.Enemy, Layers.Hostage));
        // The unseen walls at the open edges over a drop keep in a body thrown high by a blast, and nothing else.
        Physics.MeetOnly(Layers.DeadStop, LayerMask.Of(Layers.Enemy, Layers.Hostage));
    }
}

using Valkor.Content;
using Valkor.Content.Art;
using Valkor.Playtest;

namespace Valkor.Tests;

/// <summary>What follows from a level's place in the campaign.</summary>
public sealed class CampaignLevelTests : GameTest
{
    [Theory]
    [InlineData(7, false)]
    [InlineData(10, true)]
    [InlineData(18, true)]
    public void ATorchIsLitOnlyIndoorsAndAtNight(int level, bool isLit)
    {
        Career.Assume(level);
        Boot();
        foreach (var gun in new[] { GunKind.Warden, GunKind.Marshal })
        {
            GameData.Weapon(gun).UnlockAndEquipAttachment(GameData.Attachment(AttachmentKind.Torch));
        }

        PlayLevel(level);
        Run(1f);

        var torch = Player.Instance.AssetCharacter.GetInventory().GetEquippedWeapon()!.GetAttachmentManager().GetEquippedLaser()!;
        Assert.Equal(isLit, torch.GetInChildren<Light>(includeInactive: true)!.Enabled);
    }

    [Fact]
    public void TheLoopLevelBringsItsLongerWaves()
    {
        var spawner = DataFiles.Yaml("levels/18.yaml")["rooms"].Items.Last()["spawner"];
        Career.Assume(19);
        Boot();

        PlayLevel(18);

        Assert.NotEqual(spawner["count"].As<int>(), spawner["loop"].As<int>());
        Assert.Equal(spawner["loop"].As<int>(), Scenes.Find<DynamicEnemySpawner>()!.TotalEnemy);
    }
}

/*
 * Plays chosen levels, and surveys all of them, for what depends on their place in the campaign.
 * The playing tests set the career first, then boot, then play the level, and read the outcome
 * from the live scene. The survey test plays nothing: it builds the level assets and compares the
 * kinds found there with the kinds that the code defines.
 */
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
            // Both guns get the torch, so it is there whichever of the two the level puts in his
            // hand.
            GameData.Weapon(gun).UnlockAndEquipAttachment(GameData.Attachment(AttachmentKind.Torch));
        }

        PlayLevel(level);
        Run(1f);

        // The torch is fetched through the laser slot. Its light is looked for among inactive
        // objects too, so that an unlit torch gives false and not a missing light.
        var torch = Player.Instance.AssetCharacter.GetInventory().GetEquippedWeapon()!.GetAttachmentManager().GetEquippedLaser()!;
        Assert.Equal(isLit, torch.GetInChildren<Light>(includeInactive: true)!.Enabled);
    }

    [Fact]
    public void BetweenThemTheLevelsUseEveryKindOfDoorCoverAlertTriggerPropAndObjective()
    {
        LoadManagers();
        var survey = new ContentSurvey(id => id.StartsWith("levels/", StringComparison.Ordinal));
        // Exact runtime types are kept, so a placed subclass does not count as a use of its base
        // class.
        var placed = survey.Components.Select(entry => entry.Component.GetType()).ToHashSet();
        (string Family, IEnumerable<Type> Kinds)[] families =
        [
            ("door", [typeof(Door), typeof(DoorOpen), typeof(GarageDoor), typeof(SlidingDoor), typeof(DoorOpenInteraction)]),
            ("enemy's place", Concrete<EnemyPlace>().Where(kind => kind.IsSealed)),
            ("alert source", Concrete<IAlertTrigger>()),
            ("path trigger", Concrete<PathTrigger>().Except([typeof(PortalTeleport)]).Append(typeof(LevelCompleteTrigger))),
            ("prop that an explosion moves or breaks", Concrete<ExplosionDamageResponseBase>()),
        ];
        var covers = survey.Components.Select(entry => entry.Component).OfType<PlayerCover>().Select(cover => cover.Cover);
        var objectives = LevelManager.Instance.AllLevelData.SelectMany(level => level.Objectives?.Objectives ?? [])
            .Select(objective => objective.Type);
        ObjectiveType[] uncounted = [ObjectiveType.KillCount, ObjectiveType.BossKill]; // The result screen counts these itself.

        // Each part lists what is defined but not placed. None is added to the covers in use, as
        // it stands for no cover and need not appear.
        var unused = families
            .SelectMany(family => family.Kinds.Where(kind => !placed.Contains(kind))
                .Select(kind => $"{family.Family} {kind.Name}"))
            .Concat(Enum.GetValues<PlayerCover.CoverType>().Except(covers.Append(PlayerCover.CoverType.None))
                .Select(cover => $"player's cover {cover}"))
            .Concat(Enum.GetValues<ObjectiveType>().Except(objectives.Concat(uncounted)).Select(type => $"objective {type}"));
        Assert.Empty(unused);
    }

    /// <summary>
    /// Searches only the assembly that declares T, and includes T itself if it can be instantiated.
    /// </summary>
    private static IEnumerable<Type> Concrete<T>() =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && type is { IsAbstract: false, IsInterface: false });

    [Fact]
    public void TheLoopLevelBringsItsLongerWaves()
    {
        var spawner = DataFiles.Yaml("levels/18.yaml")["rooms"].Items.Last()["spawner"];
        // Level 19 puts the career past level 18, so playing 18 now is a repeat.
        Career.Assume(19);
        Boot();

        PlayLevel(18);

        // Were the two numbers equal, the next check would pass whichever of them the spawner
        // took.
        Assert.NotEqual(spawner["count"].As<int>(), spawner["loop"].As<int>());
        Assert.Equal(spawner["loop"].As<int>(), Scenes.Find<DynamicEnemySpawner>()!.TotalEnemy);
    }
}

/*
 * Runs animator controllers through short scripts of orders and expected states. Follow places a
 * robber with the controller in the scene, then applies the comma-separated words in turn, and
 * parameters keep their values from one word to the next. The reload test drives its layer
 * directly instead, because it has to watch a state that repeats until a flag is cleared.
 */
using Valkor.Content.Art;

namespace Valkor.Tests;

/// <summary>
/// Drives each controller as the game does. "Name" raises a trigger, "Name=1" sets a value, ">State" expects a state.
/// </summary>
public sealed class PeopleAnimatorTests : EngineTest
{
    /// <summary>
    /// The first script shows why order matters: PlayIdle with id 103 leads to Argue while the
    /// enemy is calm, yet the same id and trigger leave him in Alert once IsAlerted is set.
    /// </summary>
    [Theory]
    [InlineData("EnemyIdleId=103,PlayIdle,>Argue,EnemyIdleId=0,IsAlerted=1,>Alert,EnemyIdleId=103,PlayIdle,>Alert")]
    [InlineData("IsAlerted=1,TakeCover,>Duck,IsInCover=1,AimInCover,>Aim,TakeCover,>Duck,LeaveCover,IsInCover=0,>Alert")]
    [InlineData("IsAlerted=1,CoverType=1,TakeCover,>Hide Right,IsInCover=1,AimInCover,>Aim,TakeCover,>Hide Right")]
    [InlineData("IsAlerted=1,CoverType=2,IsInCover=1,>Aim,TakeCover,>Hide Left,AimInCover,>Aim,IsInCover=0,>Alert")]
    [InlineData("CoverType=3,TakeCover,>Duck,CrouchWalk=1,LeaveCover,>Creep,CrouchFire=1,>Kneel Aim,CrouchFire=0,>Creep")]
    [InlineData("InStandingPlace=1,StandingCrouch=1,>Kneel Aim,StandingCrouch=0,>Aim,InStandingPlace=0,>Alert")]
    [InlineData("HeldHostage=1,>Threaten,InStandingPlace=1,>Aim Past Hostage,KillHostage,>Execute,HeldHostage=0,>Aim")]
    public void AnEnemyFollowsHisFight(string script) => Follow(EnemyAnimator.Build(Hold.Pistol), script);

    /// <summary>
    /// HostageIdleId and HostageIdleID are two separate parameters that differ only in the case of
    /// their last letter, and the controller must answer to both.
    /// </summary>
    [Theory]
    [InlineData("HostageIdleId=0,>Terrified,HostageIdleId=-1,>Free,HeldHostage=1,>Held,HeldHostage=0,>Free")]
    [InlineData("HeldHostage=1,HostageIdleID=2,>Hands Tied,HeldHostage=0,>Free")]
    public void AHostageAnswersBothNumberings(string script) => Follow(HostageAnimator.Build(), script);

    [Fact]
    public void TheOfficerSetsOffAndTakesEachCover() => Follow(OfficerAnimator.Build(Hold.LongGun),
        "InitialPose=0,>Call In,InitialPose=-1,>Move,Crouching=1,>Crouching,Crouching=0,Leaning=1,>Leaning");

    [Fact]
    public void ACycledReloadInsertsUntilTheGunIsFull()
    {
        var animator = Spawn(ArmsAnimator.Build(new ArmsClips(Hold.LongGun, Guns.Build(GunKind.Doorman)), 2));
        var layer = animator.GetLayerIndex("Layer Actions");
        animator.SetBool("Reloading", true);
        animator.Play("Reload Open", layer);
        // After three seconds with Reloading still set the layer must be inserting, not closing.
        Run(3);
        Assert.True(animator.GetState(layer).Is("Reload Insert"));
        animator.SetBool("Reloading", false);
        // Clearing the flag must lead to Close within half a second, and Close must then end by
        // itself within one more.
        RunUntil(() => animator.GetState(layer).Is("Reload Close"), 0.5f);
        RunUntil(() => animator.GetState(layer).Is("None"), 1);
    }

    private static Animator Spawn(AnimatorController controller) =>
        Scenes.Active.Add(Person.Build(LookKind.Robber, controller).Root).Require<Animator>();

    private void Follow(AnimatorController controller, string script)
    {
        var animator = Spawn(controller);
        // "CoverType=2" splits into a name and a value, while "TakeCover" gives a single word.
        foreach (var words in script.Split(',').Select(order => order.Split('=')))
        {
            if (words[0][0] == '>')
            {
                // One second lets the transitions finish before the state is read.
                Run(1);
                Assert.Equal(words[0][1..], animator.GetState().State!.Name);
                continue;
            }

            // A misspelt name fails here and is named in the message, rather than showing up later
            // as a wrong state.
            Assert.True(controller.HasParameter(words[0]), words[0]);
            // Every kind of parameter goes through SetInt, and a word without a value sends 1,
            // which raises a trigger.
            animator.SetInt(words[0], words.Length > 1 ? int.Parse(words[1]) : 1);
        }
    }
}

namespace Valkor;

/// <summary>Keeps the authored tween on its object running through level changes.</summary>
public sealed class TweenAnimationExcludedFromKill : Component
{
    public static void TestKillAll() => TweensHandler.KillAll();

    protected override void FirstFrame()
    {
        var animation = this.Require<TweenAnimation>();
        animation.Id = TweensHandler.ExcludeKillId;
        animation.Restart();
    }
}

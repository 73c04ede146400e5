namespace Valkor;

/// <summary>Keeps the authored tween on its object running through level changes.</summary>
public sealed class TweenAnimationExcludedFromKill : Component
{
    private TweenAnimation _animation = null!;

    public static void TestKillAll() => TweensHandler.KillAll();

    protected override void WhenCreated() => _animation = this.Require<TweenAnimation>();

    protected override void FirstFrame()
    {
        _animation.Id = TweensHandler.ExcludeKillId;
        _animation.Restart();
    }
}

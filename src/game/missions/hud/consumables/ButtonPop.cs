namespace Valkor;

/// <summary>The swell with which a consumable's button draws attention.</summary>
internal static class ButtonPop
{
    /// <summary>Stops the pop that is running, then swells the button's parent some times.</summary>
    public static Sequence Play(Sequence? running, Transform button, float scale, int count)
    {
        if (running is { IsActive: true })
        {
            running.Kill();
            button.LocalScale = Vector3.One;
        }

        var holder = button.Parent!;
        return Tweens.Sequence()
            .Append(holder.TweenScale(scale, 0.14f))
            .Append(holder.TweenScale(1f, 0.16f).Eased(Ease.InSine))
            .Eased(Ease.OutSine)
            .Looped(count)
            .LinkedTo(button);
    }
}

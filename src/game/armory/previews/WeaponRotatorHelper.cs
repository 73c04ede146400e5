/*
 * Changes a rotator's speed gradually, reading Speed and writing each step through SetSpeed.
 */
namespace Valkor;

/// <summary>Tweens of an <see cref="ItemRotator"/>.</summary>
public static class WeaponRotatorHelper
{
    public static Tween DoSpeed(this ItemRotator item, float endValue, float duration) =>
        Tweens.To(() => item.Speed, item.SetSpeed, endValue, duration).Targeting(item);
}

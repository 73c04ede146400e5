namespace Valkor.UI;

/// <summary>The small moves that the menu and the result screens are made of.</summary>
public static class ScreenMotion
{
    extension(Component component)
    {
        public void SetScale(float scale) => component.Transform.LocalScale = new Vector3(scale);

        /// <summary>Switches the object on at a scale; at 0 it is ready to pop in, and cannot be pressed yet.</summary>
        public void ShowAtScale(float scale)
        {
            component.SetScale(scale);
            component.Object.SetActive(true);
        }

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.OutQuad) =>
            component.Transform.TweenScale(scale, seconds).Eased(ease);
    }

    public static void ShowAtAlpha(this CanvasGroup group, float alpha)
    {
        group.Alpha = alpha;
        group.Object.SetActive(true);
    }

    /// <summary>Counts with thousands shortened.</summary>
    public static Tween CountTo(this Label label, int from, int to, float seconds, string prefix = "", string suffix = "") =>
        Helper.AnimateNumberForText(label, from, to, seconds, true, prefix, suffix, null);

    /// <summary>Spares a tween when a scene change stops all the others.</summary>
    public static T Lasting<T>(this T tween)
        where T : Tween => tween.WithId(TweensHandler.ExcludeKillId);

    /// <summary>Calls a method some frames from now, unless the object is switched off first.</summary>
    public static Routine AfterFrames(this Component owner, int frames, Action method)
    {
        return owner.StartRoutine(Steps());

        IEnumerator Steps()
        {
            for (var i = 0; i < frames; i++)
            {
                yield return null;
            }

            method();
        }
    }

    /// <summary>Plays a burst of a currency's icons, of the authored size unless given one.</summary>
    public static void PlayBurst(this UiParticles particles, Currency currency, int? count = null)
    {
        particles.Sprite = currency.Icon;
        particles.Burst = count ?? particles.Burst;
        particles.Play();
    }
}

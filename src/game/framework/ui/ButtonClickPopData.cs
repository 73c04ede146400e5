namespace Pelkit.UI;

/// <summary>How buttons shrink under a finger and spring back.</summary>
public sealed class ButtonClickPopData : DataAsset
{
    public float ClickScale = 0.9f;
    public PopAnimationData DownData = new();
    public PopAnimationData UpData = new();

    public sealed class PopAnimationData
    {
        public Ease Ease = Ease.Linear;
        public float Duration = 0.1f;
        public float OverShoot; // Of the back eases.
    }
}

namespace Valkor;

/// <summary>One page point; its place among its siblings is its page.</summary>
public sealed class SliderPoint : Component
{
    public SceneObject m_EnableVisual = null!;

    public event Action<int>? PointClicked;

    public void SetAsEnable(bool isCurrent) => m_EnableVisual.SetActive(isCurrent);

    public void OnPointClick() => PointClicked?.Invoke(Transform.SiblingIndex);

    protected override void WhenCreated() => this.Require<Button>().Clicked.AddListener(OnPointClick);
}

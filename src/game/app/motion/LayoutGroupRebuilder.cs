namespace Valkor.UI;

/// <summary>Lays the group on its object out again, a frame after its children have filled themselves in.</summary>
public sealed class LayoutGroupRebuilder : Component
{
    protected override void FirstFrame() => StartRoutine(Rebuild(this.Require<LayoutGroup>()));

    private static IEnumerator Rebuild(LayoutGroup group)
    {
        yield return null;
        Layout.MarkForRebuild(group.RectTransform);
    }
}

namespace Valkor;

/// <summary>An authoring aid: swaps placed objects for copies of a template.</summary>
public sealed class ObjectReplacement : Component
{
    public Template m_Object = null!;
    public List<SceneObject> m_ReplaceObjectList = [];

    public void Replace()
    {
        foreach (var old in m_ReplaceObjectList)
        {
            ObjectUtility.InstantiateTemplate(m_Object, Transform)
                .Transform.SetPose(old.Transform.Position, old.Transform.Rotation);
            old.DestroyNow();
        }
    }
}

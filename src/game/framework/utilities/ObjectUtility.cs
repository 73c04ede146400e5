/*
 * Gives templates, scene objects and components one way to be copied: each overload passes the
 * parent on to Instantiate, and the generic one returns the component's own type.
 */
namespace Pelkit.Utilities;

/// <summary>Makes copies of templates under a parent.</summary>
public static class ObjectUtility
{
    public static SceneObject InstantiateTemplate(Template template, Transform? parent) => template.Instantiate(parent);

    public static SceneObject InstantiateTemplate(SceneObject template, Transform? parent) => template.Instantiate(parent);

    public static T InstantiateTemplate<T>(T template, Transform? parent)
        where T : Component => template.Instantiate(parent);
}

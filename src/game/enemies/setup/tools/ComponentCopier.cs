namespace Valkor;

/// <summary>Copies a component's authored values from one dormant character to another.</summary>
public static class ComponentCopier
{
    /// <summary>
    /// Takes or adds the component on the destination. References into the source character are left as the destination has
    /// them, and so are those that the source lacks.
    /// </summary>
    public static Component Copy(Component original, SceneObject destination, Transform sourceRoot)
    {
        var type = original.GetType();
        var copy = destination.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? destination.Add((Component)Activator.CreateInstance(type)!);
        foreach (var field in AuthoredFields.Of(type))
        {
            if (field.GetValue(original) is { } value && !PointsInto(sourceRoot, value))
            {
                field.SetValue(copy, value);
            }
        }

        return copy;
    }

    private static bool PointsInto(Transform root, object value) => value switch
    {
        Component component => component.Transform.IsUnder(root),
        SceneObject sceneObject => sceneObject.Transform.IsUnder(root),
        IEnumerable<Entity> list => list.FirstOrDefault() is not { } first || PointsInto(root, first),
        _ => false,
    };
}

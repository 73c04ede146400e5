/*
 * Walks the content as a graph, starting from each asset that passes the filter and following
 * authored members to whatever they refer to. Visit sorts values by kind, VisitTree takes in a
 * whole object tree, and VisitMembers records the members of one owner and visits their values in
 * turn. All three share the set of things already seen, which ends cycles and keeps shared objects
 * from being listed twice. The walk is finished when the constructor returns.
 */
using System.Reflection;

namespace Valkor.Tests;

/// <summary>Builds every scene, template and data asset of the catalogue, and lists what is authored in and below them.</summary>
internal sealed class ContentSurvey
{
    /// <summary>
    /// Compares by identity, so two separate objects with equal contents are both surveyed.
    /// </summary>
    private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Surveys the assets whose ids pass the filter, and all that they reach; by default, everything.</summary>
    public ContentSurvey(Func<string, bool>? includes = null)
    {
        foreach (var id in Catalogue.All<Asset>().Where(id => includes?.Invoke($"{id}") ?? true))
        {
            var asset = Catalogue.Get<Asset>(id);
            IEnumerable<object> roots = asset is SceneAsset scene ? scene.Build() : new[] { asset };
            foreach (var root in roots)
            {
                Visit(root, $"{id}");
            }
        }
    }

    public List<(string Place, Component Component)> Components { get; } = [];

    public List<Authored> Members { get; } = [];

    /// <summary>
    /// A list counts item by item, each paired with the member that holds it; nulls and values of
    /// other types drop out.
    /// </summary>
    public IEnumerable<(Authored Member, T Value)> Values<T>() =>
        Members.SelectMany(member => member.Items.OfType<T>().Select(value => (member, value)));

    private void Visit(object? value, string place)
    {
        // Simple values are turned away before Add is reached, so only things that can lead
        // further enter the set.
        if (value is null or string or Delegate or Enum || value.GetType().IsPrimitive || !_seen.Add(value))
        {
            return;
        }

        switch (value)
        {
            case Template template:
                Visit(template.Root, place);
                break;
            case Component component:
                Visit(component.Transform.Root.Object, place);
                break;
            case SceneObject item:
                // Keeps only the asset's id: a place such as "levels/18.yaml: Hall/Door: Door.Key"
                // becomes "levels/18.yaml", to which VisitTree adds each component's own path.
                VisitTree(item.Transform.Root, place.Split(':')[0]);
                break;
            // Only types from the assembly of UIPanel are opened up; the insides of library types
            // are not searched.
            case not null when value.GetType().Assembly == typeof(UIPanel).Assembly:
                VisitMembers(value, place);
                break;
        }
    }

    private void VisitTree(Transform root, string asset)
    {
        var tree = root.GetAllInChildren<Component>(includeInactive: true);
        // The whole tree is marked before any member is followed, so a reference from one part to
        // another does not start the same tree again.
        _seen.Add(root.Object);
        _seen.UnionWith(tree);
        _seen.UnionWith(tree.Select(component => component.Object));
        foreach (var component in tree.Where(component => component is not Transform))
        {
            var place = $"{asset}: {component.Object.Path}: {component.GetType().Name}";
            Components.Add((place, component));
            VisitMembers(component, place);
        }
    }

    private void VisitMembers(object owner, string place)
    {
        foreach (var field in AuthoredFields.Of(owner.GetType()).Where(field => field.DeclaringType != typeof(Component)))
        {
            var info = AuthoredFields.MemberOf(field);
            if (info is FieldInfo { IsPublic: true } or PropertyInfo { SetMethod.IsPublic: true })
            {
                // When the backing field is null the property is asked, as its getter may supply a
                // value that the field lacks.
                var member = new Authored(place, info, field.GetValue(owner) ?? (info as PropertyInfo)?.GetValue(owner));
                Members.Add(member);
                member.Items.ToList().ForEach(item => Visit(item, $"{member}"));
            }
        }
    }
}

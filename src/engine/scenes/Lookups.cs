/*
 * Searches the component lists of an object, its ancestors or its descendants for what fits a
 * type. Each search begins at the entity's Host, so an object and any component on it give the
 * same answer. The Require methods rest on the Get ones and throw where those find nothing.
 * Disabled components count as matches except in GetEnabled, and activity is judged by each
 * object's own ActiveSelf, with the starting object searched even when inactive.
 */
using System.Diagnostics.CodeAnalysis;

namespace Valkor.Engine;

/// <summary>Finds components by class or interface. Searches start on the object itself; children go depth first.</summary>
public static class Lookups
{
    /// <summary>Null in place of a destroyed object or component.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    extension(Entity entity)
    {
        // When several components fit, the first in the order of ComponentList wins.
        public T? Get<T>()
            where T : class
        {
            foreach (var component in entity.Host.ComponentList)
            {
                if (component is T match)
                {
                    return match;
                }
            }

            return null;
        }

        /// <summary>The first that is switched on, whether or not its object is.</summary>
        public T? GetEnabled<T>()
            where T : class
        {
            foreach (var component in entity.Host.ComponentList)
            {
                if (component.Enabled && component is T match)
                {
                    return match;
                }
            }

            return null;
        }

        public bool TryGet<T>([NotNullWhen(true)] out T? component)
            where T : class => (component = entity.Get<T>()) is not null;

        /// <summary>A component that authoring guarantees on this object.</summary>
        public T Require<T>()
            where T : class => entity.Get<T>() ?? throw Missing<T>("on", entity);

        public T RequireInParents<T>()
            where T : class => entity.GetInParents<T>(includeInactive: true) ?? throw Missing<T>("above", entity);

        /// <summary>Prefers an active match, and settles for an inactive one.</summary>
        public T RequireInChildren<T>()
            where T : class =>
            entity.GetInChildren<T>() ?? entity.GetInChildren<T>(includeInactive: true) ?? throw Missing<T>("under", entity);

        // The result is a new list, so components can be added or destroyed while the caller walks
        // it.
        public List<T> GetAll<T>()
            where T : class => [.. entity.Host.ComponentList.OfType<T>()];

        public T? GetInParents<T>(bool includeInactive = false)
            where T : class
        {
            for (var at = entity.Host.Transform; at is not null; at = at.Parent)
            {
                // An inactive ancestor is passed over, but the climb goes on to those above it.
                var searched = includeInactive || at == entity.Host.Transform || at.Object.ActiveSelf;
                if (searched && at.Get<T>() is { } match)
                {
                    return match;
                }
            }

            return null;
        }

        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var match = entity.Get<T>();
            var children = entity.Host.Transform.ChildList;
            // The loop ends at the first match, so a grandchild under the first child is found
            // before the second child.
            for (var i = 0; match is null && i < children.Count; i++)
            {
                // Skipping an inactive child skips all that is below it, active or not.
                match = includeInactive || children[i].Object.ActiveSelf ? children[i].GetInChildren<T>(includeInactive) : null;
            }

            return match;
        }

        // Makes a new list on each call; a caller that searches often can keep one and use
        // CollectInChildren.
        public List<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var found = new List<T>();
            entity.CollectInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Appends to a list of the caller's, which makes the search free of allocation.</summary>
        public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
            where T : class
        {
            // An object's own components go in before those of its children. The list is not
            // cleared first, so collecting twice into the same one holds each match twice.
            foreach (var component in entity.Host.ComponentList)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }

            foreach (var child in entity.Host.Transform.ChildList)
            {
                if (includeInactive || child.Object.ActiveSelf)
                {
                    child.CollectInChildren(found, includeInactive);
                }
            }
        }
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand after ?? in an
    /// expression. The path is that of the object where the search began.
    /// </summary>
    private static InvalidOperationException Missing<T>(string where, Entity entity) =>
        new($"No {typeof(T).Name} {where} '{entity.Host.Path}'.");
}

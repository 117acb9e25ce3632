/*
 * Searches a tree by testing components against T, so a base class or interface matches as well.
 * Searches downwards take an object's own components before its children and recurse child by
 * child; those upwards follow Parent. The methods that throw wrap those that answer null, and put
 * the object's path in the message.
 */
namespace Arenix.Engine.Scenes;

// Look-ups by component type or interface. Find answers none where Get throws. All include the object itself.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match, depth first. Inactive children are passed over unless asked for.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            // An inactive child hides its whole subtree, even active objects in it. The object on
            // which the search begins is not tested.
            if (includeInactive || _children[i].IsActive)
            {
                match = _children[i].FindInChildren<T>(includeInactive);
            }
        }

        return match;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends every match, depth first, to a list that the caller can reuse.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        // The list is not cleared first, so a caller that reuses it must empty it.
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (SceneObject child in _children)
        {
            if (includeInactive || child.IsActive)
            {
                child.CollectInChildren(matches, includeInactive);
            }
        }
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetInParents<T>()
        where T : class => FindInParents<T>() ?? throw Missing<T>("on or above");

    public T GetInChildren<T>(bool includeInactive = false)
        where T : class => FindInChildren<T>(includeInactive) ?? throw Missing<T>("on or under");

    /// <summary>
    /// Climbs from this object. With A over B over C, C asked about A compares C, B and A and
    /// answers true; A asked about C runs out of parents and answers false.
    /// </summary>
    public bool IsOrIsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsOrIsUnder(ancestor) ?? false);

    /// <summary>
    /// Where Find would stop at a disabled match, this goes on to a running one later in the
    /// object's list.
    /// </summary>
    internal T? FindRunning<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is { IsRunning: true } and T match)
            {
                return match;
            }
        }

        return null;
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {Path}.");
}

/*
 * Lets tuning name a template before it is registered. Refer then hands out a delegate that looks
 * the name up when it is called, and notes the place in _awaited; Register strikes the name off.
 * Verify ends this phase and fails on a name still awaited, after which Refer fails at once on an
 * unknown name.
 */
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Storage;

/// <summary>Templates by name. They are looked up late, because templates are built from tuning that names templates.</summary>
internal sealed class TuningTemplates
{
    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<string, TuningPlace> _awaited = [];
    private bool _isComplete;

    public void Register(string name, Template template)
    {
        _templates.Add(name, template);
        _awaited.Remove(name);
    }

    public Template Refer(string name, TuningPlace place)
    {
        if (_isComplete || _templates.ContainsKey(name))
        {
            return Get(name, place);
        }

        // The first place to name a template is the one to blame.
        _awaited.TryAdd(name, place);
        return () => Get(name, place)();
    }

    public void Verify()
    {
        _isComplete = true;
        foreach ((string name, TuningPlace place) in _awaited)
        {
            Get(name, place);
        }
    }

    private Template Get(string name, TuningPlace place) =>
        _templates.GetValueOrDefault(name) ?? throw place.Error($"there is no template \"{name}\".");
}

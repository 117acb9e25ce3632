using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Storage;

/// <summary>The designers' JSON files, each read once into one shared object. docs/tuning.md describes their form.</summary>
public sealed class TuningLibrary
{
    private readonly TuningTemplates _templates = new();
    private readonly TuningReader _reader;

    public TuningLibrary(string folder, SpriteLibrary sprites) =>
        _reader = new TuningReader(new TuningFiles(folder), new TuningValues(sprites, _templates));

    /// <param name="name">The file's path in the tuning folder, without the extension.</param>
    /// <exception cref="TuningException">The file, or one that it refers to, is missing or broken.</exception>
    public T Load<T>(string name)
        where T : class => (T)_reader.ReadAsset(name, typeof(T), new TuningPlace(name));

    /// <summary>Names a template for tuning files. While the application composes, the files may be loaded first.</summary>
    public void RegisterTemplate(string name, Template template) => _templates.Register(name, template);

    /// <summary>Ends the composing: from now on, every template that a loaded file names must have been registered.</summary>
    public void VerifyTemplates() => _templates.Verify();
}

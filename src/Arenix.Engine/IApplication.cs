using Arenix.Engine.Storage;

namespace Arenix.Engine;

/// <summary>A program that runs on the engine. Hosts, with or without a window, know it only by this.</summary>
public interface IApplication
{
    /// <summary>The product's name, which is also the window's title.</summary>
    string Name { get; }

    /// <summary>
    /// Loads the tuning and registers the physics layers and the scenes. The first scene registered is the start.
    /// </summary>
    void Compose(Runtime runtime);

    /// <summary>The settings that hold keys. The log masks their values from the start of each run, before any line.</summary>
    IEnumerable<SecretSetting> Secrets => [];
}

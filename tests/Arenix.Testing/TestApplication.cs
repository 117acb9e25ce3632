using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;

namespace Arenix.Testing;

/// <summary>An application that a test composes itself.</summary>
public sealed class TestApplication(Action<Runtime> compose) : IApplication
{
    public string Name => "Test";

    public IEnumerable<SecretSetting> Secrets { get; init; } = [];

    /// <summary>Starts the engine on a single scene and runs the frame that loads it.</summary>
    public static HeadlessHost Start(Action<SceneBuilder>? build = null, RuntimeSettings? settings = null)
    {
        var application = new TestApplication(runtime => runtime.Scenes.Register("Test", build ?? (_ => { })));
        var host = new HeadlessHost(application, settings);
        host.RunFrame();
        return host;
    }

    public void Compose(Runtime runtime) => compose(runtime);
}

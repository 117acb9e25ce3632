using Arenix.Engine;
using Arenix.Engine.Platform;

namespace Arenix.Samples.Tests;

/// <summary>A sample without a window, after its first frames. Disposing it fails the test if an error was logged.</summary>
internal sealed class SampleRun : IDisposable
{
    public SampleRun(string? sceneName, RuntimeSettings? settings = null)
    {
        Host = new HeadlessHost(new SamplesApplication(), settings, sceneName);
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public UIDriver UI => Host.UI;

    public IEnumerable<string> Messages => Host.Logged.Select(entry => entry.Message);

    /// <summary>Clicks the buttons in turn, and lets what each opens or closes settle.</summary>
    public void Click(params string[] captions)
    {
        foreach (string caption in captions)
        {
            UI.Click(caption);
            Host.RunSeconds(0.4f);
        }
    }

    public T Get<T>()
        where T : class => Host.Runtime.Scenes.Find<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(Host.Errors.Count == 0, $"Errors were logged:\n{string.Join('\n', Host.Errors.Take(3))}");
    }
}

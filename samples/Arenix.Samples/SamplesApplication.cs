using Arenix.Content;
using Arenix.Content.Scenes;
using Arenix.Engine.Storage;
using Arenix.Samples.Analytics;
using Arenix.Samples.Consent;
using Arenix.Samples.Events;
using Arenix.Samples.Notifications;
using Arenix.Samples.PathFinding;
using Arenix.Samples.RagdollKit.Scene;
using Arenix.Samples.Tutorial;
using Arenix.Samples.UIKit;

namespace Arenix.Samples;

/// <summary>The samples as a program. Its name is its data folder's too, so no sample touches a player's save.</summary>
internal sealed class SamplesApplication : IApplication
{
    /// <summary>In the menu's order.</summary>
    public static IReadOnlyList<Sample> Samples { get; } =
    [
        PathFindingSample.Sample,
        UIKitSample.Sample,
        EventsSample.Sample,
        NotificationsSample.Sample,
        AnalyticsSample.Sample,
        ConsentSample.Sample,
        RagdollKitSample.Sample,
        TutorialSample.Sample,
    ];

    public string Name => "Arenix Samples";

    public IEnumerable<SecretSetting> Secrets => ArenixApplication.SecretsOf(Name);

    public void Compose(Runtime runtime)
    {
        GameTuning tuning = ArenixApplication.LoadContent(runtime);

        runtime.Scenes.Register(SampleMenu.Name, SampleMenu.Build);
        foreach (Sample sample in Samples)
        {
            sample.Prepare?.Invoke(tuning);
            runtime.Scenes.Register(sample.Name, scene => sample.Build(new SampleScene(sample, scene, tuning)));
            if (sample.LeadsToBattle)
            {
                // Without the shell, the meta screen takes the next scene in order for the battle.
                runtime.Scenes.Register($"{sample.Name}Battle", scene => GamePlayScene.Build(scene, tuning));
            }
        }
    }
}

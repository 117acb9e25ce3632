/*
 * Opens the samples one by one from the menu, where a null scene name starts the run.
 */
namespace Arenix.Samples.Tests;

public sealed class MenuTests
{
    [Fact]
    public void Every_sample_opens_from_the_menu_and_runs_without_an_error()
    {
        foreach (Sample sample in SamplesApplication.Samples)
        {
            // A new run for each sample lets its disposal report that sample's logged errors.
            using var run = new SampleRun(sceneName: null);

            run.UI.Click(sample.Title);
            run.Host.RunSeconds(3f);

            Assert.Equal(sample.Name, run.Host.Runtime.Scenes.ActiveName);
            Assert.Contains(sample.Hint, run.UI.Texts);
        }
    }
}

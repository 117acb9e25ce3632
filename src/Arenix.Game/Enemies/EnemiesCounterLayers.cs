/*
 * Shows the spawner's total and its three layer counts in four labels. It reads the counts on each
 * frame but writes the texts only when at least one differs from those last shown, which saves
 * building four strings per frame.
 */
using Arenix.Engine.UI;

namespace Arenix.Game.Enemies;

/// <summary>A developer's overlay with the spawner's counts.</summary>
public sealed class EnemiesCounterLayers(
    Label counterLabel, Label counterFirstLayerLabel, Label counterSecondLayerLabel, Label counterThirdLayerLabel) : Component
{
    private readonly Label _counterLabel = counterLabel;
    private readonly Label _counterFirstLayerLabel = counterFirstLayerLabel;
    private readonly Label _counterSecondLayerLabel = counterSecondLayerLabel;
    private readonly Label _counterThirdLayerLabel = counterThirdLayerLabel;

    [Inject] private readonly EnemiesSpawner _spawner = null!;

    /// <summary>
    /// Null until the first frame, so that the labels are written then even if all four counts are
    /// zero.
    /// </summary>
    private (int, int, int, int)? _shown;

    protected override void OnFrame()
    {
        (int All, int First, int Second, int Third) counts =
            (_spawner.Counter, _spawner.CounterFirstLayer, _spawner.CounterSecondLayer, _spawner.CounterThirdLayer);
        // Tuples compare by value, so one changed count is enough to rewrite all four labels.
        if (_shown != counts)
        {
            _shown = counts;
            _counterLabel.Text = $"All enemies = {counts.All}";
            _counterFirstLayerLabel.Text = $"Enemies on 1st layer = {counts.First}";
            _counterSecondLayerLabel.Text = $"Enemies on 2nd layer = {counts.Second}";
            _counterThirdLayerLabel.Text = $"Enemies on 3rd layer = {counts.Third}";
        }
    }
}

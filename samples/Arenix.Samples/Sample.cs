using Arenix.Content;

namespace Arenix.Samples;

/// <summary>One scene of the samples program.</summary>
/// <param name="Name">What <c>--scene</c> takes.</param>
/// <param name="Title">On the menu and in the scene's header.</param>
/// <param name="Hint">One line that says what to do.</param>
/// <param name="Icon">The sprite on the menu.</param>
/// <param name="Build">Adds the scene's objects.</param>
internal sealed record Sample(string Name, string Title, string Hint, string Icon, Action<SampleScene> Build)
{
    /// <summary>Runs once at the program's start, for the settings that a module reads at its first use in any scene.</summary>
    public Action<GameTuning>? Prepare { get; init; }

    /// <summary>Whether it shows the meta screen, whose buttons start a battle. The battle returns to the menu.</summary>
    public bool LeadsToBattle { get; init; }
}

/*
 * Builds a plain AI Brain popup with just a test button at the bottom right, which it hands to the
 * AIBrainPopup that ClosableAs ties to the frame.
 */
using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Meta;

namespace Arenix.Content.Templates.Meta;

/// <summary>The popup of the robot's brain.</summary>
public static class AIBrainPopupTemplate
{
    public static SceneObject Build()
    {
        var frame = new PopupFrame(PopupName.AIBrain, "AI Brain", "icons/brain", 1232f, 688f, Tone.Violet);
        Button test = frame.Body.AddRect("Test robot").Place(Anchor.BottomRight, 0f, 0f, 256f, 56f)
            .AsButton("Test robot", Tone.Accent, "icons/duel");
        return frame.ClosableAs(new AIBrainPopup(test));
    }
}

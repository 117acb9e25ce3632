/*
 * Describes the UI kit sample and builds its four tabs. Build makes all the pages up front and
 * hands them to AddTabs with their names, so a press only changes which page is active and which
 * button is accented. Three pages lie in the body below the tabs, while the safe area page covers
 * the whole canvas.
 */
using Arenix.Engine.UI;
using Arenix.Samples.Common;

namespace Arenix.Samples.UIKit;

/// <summary>The UI module, and the parts of the shell that the game doesn't open, on four tabs.</summary>
internal static class UIKitSample
{
    public const float TabsHeight = 72f;

    public static Sample Sample { get; } = new(
        "UIKit",
        "UI kit",
        "Choose a tab, and press whatever looks like a button.",
        "icons/gear",
        Build);

    private static void Build(SampleScene scene)
    {
        SceneObject body = scene.AddPage();
        SceneObject canvas = body.Parent!;
        AddTabs(
            canvas.AddRect("Tabs").AnchorTop(Buttons.Height, new Insets(Top: SampleScene.HeaderHeight + 24f)).Row(spacing: 16f),
            ("Polygons", PolygonsPage.Build(NewPage())),
            ("Buttons", FeedbacksPage.Build(NewPage())),
            ("Safe area", SafeAreaPage.Build(canvas.AddRect("Page").Stretch())),
            ("Shell", ShellPage.Build(NewPage(), scene)));

        SceneObject NewPage() => body.AddRect("Page").Stretch(new Insets(Top: TabsHeight));
    }

    private static void AddTabs(SceneObject row, params (string Name, SceneObject Page)[] tabs)
    {
        List<ButtonParts> buttons = [];
        // AddRange runs the query at once, so the buttons stand in the order of the tabs before
        // Select(0) looks them up by the same index.
        buttons.AddRange(tabs.Select((tab, index) => row.AddButton(tab.Name, () => Select(index))));
        Select(0);

        void Select(int chosen)
        {
            for (int i = 0; i < tabs.Length; i++)
            {
                tabs[i].Page.SetActive(i == chosen);
                buttons[i].Look.Tone = i == chosen ? Tone.Accent : Tone.Secondary;
            }
        }
    }
}

/*
 * Builds a page whose HUD stays inside a container that follows the screen's safe area, and
 * buttons that move a simulated notch. Build fills the page it is given and returns it, and AddHud
 * furnishes the container. The buttons only set Side on the SimulatedNotch: on its next frame that
 * component places the pictures, writes Screen.SafeArea and marks the container dirty.
 */
using Arenix.Content.Templates;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Samples.Common;
using QModules.SafeArea;

namespace Arenix.Samples.UIKit;

/// <summary>A HUD that keeps clear of a simulated notch. The page covers the whole screen.</summary>
internal static class SafeAreaPage
{
    public static SceneObject Build(SceneObject page)
    {
        var edge = new SafeAreaEdge(addMargin: 16f);
        // This page isn't inset below the tabs, so the minimum at the top adds up the header, the
        // tabs' 72 and a gap of 24.
        SafeAreaContainer container = page.AddRect("Safe area").Add(new SafeAreaContainer
        {
            left = edge,
            right = edge,
            bottom = edge,
            top = new SafeAreaEdge(minMargin: SampleScene.HeaderHeight + UIKitSample.TabsHeight + 24f),
        });
        AddHud(container.SceneObject);

        SceneObject notch = page.AddRect("Notch").AsPanel(Surfaces.Flat(Color.Black).Rimmed(Palette.Edge), 32f);
        SceneObject homeBar = page.AddRect("Home bar").Place(Anchor.Bottom, 0f, 12f, 320f, 8f)
            .AsPanel(Surfaces.Flat(Palette.Text), 4f);
        // It takes the container and both pictures, so they have to exist by now. Its OnDisable
        // gives the screen its full bounds back.
        SimulatedNotch simulation = page.Add(new SimulatedNotch(container, notch, homeBar));

        SceneObject card = container.SceneObject.AddAt("Controls", 0f, 0f, 752f, 184f)
            .AsCard("A simulated notch").Column(spacing: 16f);
        card.AddLine("The green frame and the HUD on it keep clear of the notch and the home bar.");
        SceneObject row = card.AddRect("Sides").Row(spacing: 16f);
        row.AddButton("On the left", () => simulation.Side = Anchor.Left);
        row.AddButton("None", () => simulation.Side = null);
        row.AddButton("On the right", () => simulation.Side = Anchor.Right);
        return page;
    }

    private static void AddHud(SceneObject area)
    {
        area.AsOutline(Palette.Health);
        area.AddRect("Money").Place(Anchor.TopLeft, 20f, -16f, 160f, 40f).AsChip("icons/money", "1250", Palette.Money);
        area.AddRect("Clock").Place(Anchor.TopRight, -16f, -16f, 160f, 40f).AsChip("icons/clock", "1:30");
        area.AddRect("Stick").Place(Anchor.BottomLeft, 16f, 16f, 128f, 128f).AsIcon("glyphs/stick_base");
        area.AddRect("Grenade").Place(Anchor.BottomRight, -16f, 16f, 96f, 96f).AsIcon("icons/grenade");
    }
}

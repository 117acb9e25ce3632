/*
 * Builds the picture behind the main menu: the hangar, a swinging logo and the two heroes. It adds
 * no buttons, only the event system that those of the shell need.
 */
using Arenix.Content.Templates;
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shop;

namespace Arenix.Content.Scenes;

/// <summary>The title picture behind the shell's main menu, which brings the buttons.</summary>
public static class MainMenuScene
{
    public static void Build(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddEventSystem();

        SceneObject title = scene.Add(SceneObject.NewCanvas("Title"));
        title.AddBackdrop("backgrounds/hangar");
        // The swing drives y between 168 and 176, so the 0 passed to AddAt doesn't last.
        title.AddAt("Logo", 0f, 0f, 640f, 160f).Swinging(Channel.Y, 168f, 176f, 4f).AsIcon("meta/logo");
        title.AddAt("Player", -400f, -240f).AddChild(Figures.Hero(Wearer.Player, ShopSuits.NovaNemesis, 72f));
        title.AddAt("Robot", 400f, -240f).AddChild(Figures.Hero(Wearer.Robot, ShopSuits.BoltBrute, 72f).Mirrored());
    }
}

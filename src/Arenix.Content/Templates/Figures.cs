using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates;

/// <summary>
/// Units as UI pictures, built from their pieces in the display pose. A figure faces right, with its feet at its origin.
/// </summary>
public static class Figures
{
    private const float HipHeight = 1.45f;
    private const float ShoulderHeight = 2.3f;
    private const float NeckHeight = 2.6f;
    private const float ThighLength = 0.7f;
    private const float UpperArmLength = 0.55f;

    /// <summary>The player or the robot in a suit, at <paramref name="scale"/> canvas units to a world unit.</summary>
    public static SceneObject Hero(Wearer wearer, ShopSuits suit, float scale, bool isInfected = false) => wearer switch
    {
        Wearer.Player => Build(FolderOf(suit), "head", scale, breathSeconds: 3.2f),
        _ => Build(FolderOf(suit), isInfected ? "robot_head_infected" : "robot_head", scale, isInfected ? 0.9f : 2.6f),
    };

    /// <summary>The enemy that is drawn in this folder under <c>units</c>, facing left.</summary>
    public static SceneObject Enemy(string folder, float scale) => Build(folder, "head", scale, breathSeconds: 2.2f).Mirrored();

    public static SceneObject Mirrored(this SceneObject figure)
    {
        figure.Transform.LocalScale *= new Vector2(-1f, 1f);
        return figure;
    }

    public static SceneObject Tinted(this SceneObject figure, Color color)
    {
        figure.FindAllInChildren<Image>().ForEach(piece => piece.Color = color);
        return figure;
    }

    private static string FolderOf(ShopSuits suit) => suit switch
    {
        ShopSuits.Dummy => "dummy",
        ShopSuits.BoltBrute => "bolt_brute",
        ShopSuits.IronInvader => "iron_invader",
        ShopSuits.FusionFury => "fusion_fury",
        ShopSuits.NovaNemesis => "nova_nemesis",
        _ => throw new ArgumentOutOfRangeException(nameof(suit)),
    };

    private static SceneObject Build(string folder, string headPiece, float scale, float breathSeconds)
    {
        var figure = SceneObject.NewRect("Figure");
        figure.Transform.LocalScale = new Vector2(scale);

        // The upper body lies both behind the legs and in front of them.
        SceneObject back = figure.AddRect("Back");
        SceneObject gunArm = AddPiece(back, "upper_arm", 0.4f, ShoulderHeight, 40f);
        AddPiece(gunArm, "gun_arm", 0f, -UpperArmLength, 65f);
        AddPiece(back, "jetpack", 0f, HipHeight);
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            AddPiece(AddPiece(figure, "thigh", side * 0.15f, HipHeight, side * 12f), "shin", 0f, -ThighLength, side * -12f);
        }

        SceneObject front = figure.AddRect("Front");
        AddPiece(front, "torso", 0f, HipHeight);
        SceneObject head = AddPiece(front, headPiece, 0f, NeckHeight);
        SceneObject freeArm = AddPiece(front, "upper_arm", -0.3f, ShoulderHeight, -20f);
        AddPiece(freeArm, "forearm", 0f, -UpperArmLength, 32f);

        return figure.With(new ClipPlayer(new AnimationClip("Idle", breathSeconds, isLooping: true, Ease.InOutSine)
            .Track(Channel.Y(back.Transform), 0f, -0.06f, 0f)
            .Track(Channel.Y(front.Transform), 0f, -0.06f, 0f)
            .Track(Channel.Rotation(head.Transform), 1.5f, -1.5f, 1.5f)
            .Track(Channel.Rotation(gunArm.Transform), 40f, 36f, 40f)
            .Track(Channel.Rotation(freeArm.Transform), -20f, -24f, -20f)));

        // A joint holds its picture, so that whatever hangs from it is placed from the hinge.
        SceneObject AddPiece(SceneObject parent, string piece, float x, float y, float degrees = 0f)
        {
            Sprite sprite = Runtime.Current.Sprites[$"units/{folder}/{piece}"];
            SceneObject joint = parent.AddRect(piece).Place(Anchor.Center, x, y, 0f, 0f);
            joint.Transform.LocalRotation = degrees;
            joint.AddRect("Picture").Place(Anchor.Center, sprite.Bounds.Center, sprite.Size)
                .Add(new Image(sprite) { IsRaycastTarget = false });
            return joint;
        }
    }
}

using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// An outfit's pictures on a rig. They share one sorting order and are drawn in the order they are built, back to front,
/// so two units that overlap never mix their pieces.
/// </summary>
internal sealed class Skin
{
    private static readonly Color Far = new(0.75f, 0.75f, 0.75f);

    private readonly Outfit _outfit;

    public Skin(Rig rig, Outfit outfit)
    {
        _outfit = outfit;
        Dress(rig.FreeArm, "upper_arm", "forearm", Far);
        Dress(rig.Torso, "jetpack", Color.White);
        Dress(rig.FarLeg, "thigh", "shin", Far);
        Dress(rig.NearLeg, "thigh", "shin", Color.White);
        Dress(rig.Torso, "torso", Color.White);
        Head = Dress(rig.Head, outfit.Wearer == Wearer.Robot ? "robot_head" : "head", Color.White);
        Dress(rig.GunArm, "upper_arm", "gun_arm", Color.White);
    }

    public SpriteRenderer Head { get; }

    public List<SpriteRenderer> Pieces { get; } = [];

    private void Dress((Limb Upper, Limb Lower) pair, string upperPiece, string lowerPiece, Color tint)
    {
        Dress(pair.Upper, upperPiece, tint);
        Dress(pair.Lower, lowerPiece, tint);
    }

    private SpriteRenderer Dress(Limb limb, string piece, Color tint)
    {
        var picture = new SpriteRenderer(_outfit.Piece(piece)) { Color = tint, SortingOrder = _outfit.SortingOrder };
        Pieces.Add(picture);
        return limb.Look.AddChild(piece).Add(picture);
    }
}

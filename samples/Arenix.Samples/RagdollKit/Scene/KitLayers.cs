using Arenix.Engine.Physics;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The scene's physics layers. They all meet, unlike the battle's, whose living limbs touch nothing.</summary>
internal static class KitLayers
{
    public static int Room => Table.Define("KitRoom");

    /// <summary>The lift and the crates, on which paint doesn't stay.</summary>
    public static int Props => Table.Define("KitProps");

    public static int Bodies => Table.Define("KitBodies");

    public static int Items => Table.Define("KitItems");

    public static LayerMask Footing => LayerMask.Of(Room) | LayerMask.Of(Props);

    private static LayerTable Table => Runtime.Current.Physics.Layers;
}

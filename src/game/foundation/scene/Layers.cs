namespace Flickdisc.Foundation.Scene;

/// <summary>Moves whole branches of the scene between layers.</summary>
public static class Layers
{
    public static void SetLayerRecursively(this Node node, int layer)
    {
        foreach (var member in node.Subtree(includeInactive: true))
            member.Layer = layer;
    }
}

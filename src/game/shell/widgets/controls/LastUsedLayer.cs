namespace Flickdisc.Shell.Widgets.Controls;

/// <summary>Remembers its node's layer, so that the node can be lifted to another and put back.</summary>
public sealed class LastUsedLayer(int layer) : Component
{
    public int lastUsedLayer => layer;

    public static void AddLastUsedLayerComponent(Node inputGO) => inputGO.With(new LastUsedLayer(inputGO.Layer));

    public static void RemoveLastUsedLayerComponent(Node inputGO)
    {
        if (inputGO.GetComponent<LastUsedLayer>() is not { } memory)
            return;
        inputGO.Layer = memory.lastUsedLayer;
        memory.Destroy();
    }
}

using System.Runtime.InteropServices;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Graphics;

/// <summary>The scene tree flattened back to front: by sorting layer, then by order, then by place in the tree.</summary>
sealed class DrawList(World world)
{
    readonly List<Entry> entries = [];

    /// <summary>The active objects with components that can be seen, or, for the pointer, that can be hit.</summary>
    public ReadOnlySpan<Entry> Collect(bool forPointer)
    {
        entries.Clear();
        Visit(new Entry(world.Scenes.Root, Opacity: 1, Mask: null, Layer: -1, Order: 0, Place: 0), forPointer);
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    /// <summary>The object and all below it that can be seen once shown, as if they were, whatever their opacity and scale.</summary>
    public ReadOnlySpan<Entry> CollectAll(SceneObject root)
    {
        entries.Clear();
        Visit(new Entry(root, Opacity: 1, Mask: null, Layer: -1, Order: 0, Place: 0), forPointer: false, hidden: true);
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        return sorted;
    }

    void Visit(Entry entry, bool forPointer, bool hidden = false)
    {
        var node = entry.Object;
        if (!hidden && (!node.IsActive || (forPointer ? node.IgnoresPointer : node.Opacity <= 0) || node.Scale.X == 0 || node.Scale.Y == 0))
            return;
        entry = entry with { Opacity = hidden ? 1 : entry.Opacity * node.Opacity, Place = entries.Count };
        if (node.SortingLayer != null)
            entry = entry with { Layer = IndexOf(node.SortingLayer), Order = node.SortingOrder, Mask = null };
        if (node.Components.Count > 0)
        {
            entries.Add(entry);
            if (node.Get<Mask>() is { Enabled: true } mask)
            {
                mask.Outer = entry.Mask;
                entry = entry with { Mask = mask };
            }
        }
        var list = hidden ? null : node.ScrolledBy;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (list is not { Enabled: true } || list.MayShow(node.Children[i]))
                Visit(entry with { Object = node.Children[i] }, forPointer, hidden);
        }
    }

    int IndexOf(string layer)
    {
        var layers = world.Stage.SortingLayers;
        for (int i = 0; i < layers.Count; i++)
        {
            if (layers[i] == layer)
                return i;
        }
        return layer == Stage.TopLayer ? layers.Count : throw new InvalidOperationException($"There is no sorting layer \"{layer}\"");
    }

    public readonly record struct Entry(SceneObject Object, float Opacity, Mask? Mask, int Layer, int Order, int Place) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Place - other.Place;
    }
}

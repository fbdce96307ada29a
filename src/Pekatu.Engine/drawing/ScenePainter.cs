/*
 * Paint walks the node tree depth first, handing each node's brush down to its children, and keeps
 * the renderers that pass Consider. It then sorts their ranks and draws them in that order, with
 * the immediate-mode GUI in between. Both lists are filled and emptied within one Paint.
 */
using System.Runtime.InteropServices;

namespace Pekatu.Engine;

/// <summary>Gathers the renderers that are in view, puts them in order and lets each add itself to the draw list.</summary>
internal sealed class ScenePainter
{
    private static readonly Comparison<Entry> BackToFront = static (a, b) => a.Rank.CompareTo(b.Rank);

    private readonly List<Entry> entries = [];
    private readonly List<(Renderer Renderer, Brush Brush)> gathered = [];

    public void Paint(World world, DrawList list)
    {
        var camera = Camera.MainOrNone;
        list.Clear();
        list.Background = camera?.Background ?? Color.Black;
        Gather(world.Roots, new Brush(camera?.Projection, 0, 1, null));
        CollectionsMarshal.AsSpan(entries).Sort(BackToFront);

        var next = 0;
        // An order of exactly Layers.Gui falls to the second loop, so it is drawn over the GUI.
        for (; next < entries.Count && entries[next].Rank.Order < Layers.Gui; next++) Draw(entries[next], list);
        foreach (ref readonly var item in world.Gui.Drawn.Items) list.Add(item);
        for (; next < entries.Count; next++) Draw(entries[next], list);
        entries.Clear();
        gathered.Clear();
    }

    private void Draw(Entry entry, DrawList list)
    {
        var (renderer, brush) = gathered[entry.Rank.Index];
        renderer.Draw(list, brush);
    }

    private void Gather(List<Node> nodes, in Brush inherited)
    {
        foreach (var node in nodes)
        {
            if (!node.IsLive || node.Opacity <= 0) continue;
            // Orders add up and opacities multiply: 0.5 under 0.5 gives 0.25.
            var brush = inherited with { Order = inherited.Order + node.Order, Opacity = inherited.Opacity * Math.Min(node.Opacity, 1) };
            var shown = true;
            // Component order matters: a canvas or clip region affects the renderers after it on
            // its node, and the children. A disabled canvas hides both.
            foreach (var component in node.Components)
            {
                if (component is Canvas canvas) (brush, shown) = (brush with { Projection = canvas.Projection }, canvas.Enabled);
                else if (component is ClipRegion { Enabled: true } region && brush.Projection is not null)
                    brush = brush with { Clip = region.Area(brush) };
                else if (component is Renderer { Enabled: true } renderer && shown) Consider(renderer, brush);
            }

            if (shown) Gather(node.ChildList, brush);
        }
    }

    private void Consider(Renderer renderer, in Brush brush)
    {
        if (brush.Projection is not { } projection) return;
        var depth = renderer.Position.Z - projection.Eye.Z;
        // MayBeSeen must run before Draw, since a FlatRenderer stores there the corners that it
        // draws.
        if (depth <= 0 || !renderer.MayBeSeen(brush)) return;

        // Rounded, so that a child turned with its parent is not sorted apart from it by a rounding error.
        entries.Add(new((brush.Order, renderer.Material.Queue, -(int)MathF.Round(depth * 1000), gathered.Count)));
        gathered.Add((renderer, brush));
    }

    /// <summary>
    /// Compared left to right, lowest first. Nearness is negated depth, so 12.5 away (-12500) is
    /// drawn before 3 away (-3000). Index points into the unsorted gathered list and settles ties
    /// in tree order.
    /// </summary>
    private readonly record struct Entry((int Order, int Queue, int Nearness, int Index) Rank);
}

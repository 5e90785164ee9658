namespace Tarvisk.Engine;

/// <summary>Finds the rectangles of a fixed list that lie near a place.</summary>
internal sealed class FootprintGrid
{
    const int CellSize = 800;

    readonly Footprint[] items;
    readonly Footprint extent;
    readonly int columns;
    readonly List<int>?[] cells;

    public FootprintGrid(Footprint[] items)
    {
        this.items = items;
        extent = items.Length > 0 ? items.Aggregate((all, one) => all.Union(one)) : default;
        columns = extent.Width / CellSize + 1;
        cells = new List<int>?[columns * (extent.Depth / CellSize + 1)];
        for (var i = 0; i < items.Length; i++)
        for (var z = Row(items[i].MinZ); z <= Row(items[i].MaxZ); z++)
        for (var x = Column(items[i].MinX); x <= Column(items[i].MaxX); x++)
            (cells[z * columns + x] ??= []).Add(i);
    }

    public interface IVisitor
    {
        void Visit(int index);
    }

    /// <summary>Visits, once each, the rectangles that overlap or touch an area.</summary>
    public void Search<TVisitor>(Footprint area, ref TVisitor visitor)
        where TVisitor : struct, IVisitor
    {
        for (var z = Row(area.MinZ); z <= Row(area.MaxZ); z++)
        for (var x = Column(area.MinX); x <= Column(area.MaxX); x++)
        {
            if (cells[z * columns + x] is not { } cell)
                continue;
            foreach (var index in cell)
            {
                // A rectangle is listed in every cell it reaches; the cell where the overlap begins speaks for it.
                var shared = items[index].Intersection(area);
                if (shared is { Width: >= 0, Depth: >= 0 } && Column(shared.MinX) == x && Row(shared.MinZ) == z)
                    visitor.Visit(index);
            }
        }
    }

    public List<int> Touching(Footprint area)
    {
        var collector = new Collector([]);
        Search(area, ref collector);
        return collector.Found;
    }

    int Column(int x) => (Math.Clamp(x, extent.MinX, extent.MaxX) - extent.MinX) / CellSize;

    int Row(int z) => (Math.Clamp(z, extent.MinZ, extent.MaxZ) - extent.MinZ) / CellSize;

    readonly record struct Collector(List<int> Found) : IVisitor
    {
        public void Visit(int index) => Found.Add(index);
    }
}

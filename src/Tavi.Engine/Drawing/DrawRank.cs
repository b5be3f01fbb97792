namespace Tavi.Engine;

/// <summary>A place in the drawing order.</summary>
internal readonly record struct DrawRank(Layer Layer, int Order) : IComparable<DrawRank>
{
    /// <summary>Naming a layer starts the order afresh; otherwise orders add up.</summary>
    public DrawRank Then(Layer layer, int order) => layer == Layer.Inherited ? new(Layer, Order + order) : new(layer, order);

    public int CompareTo(DrawRank other) => Layer != other.Layer ? Layer - other.Layer : Order.CompareTo(other.Order);
}

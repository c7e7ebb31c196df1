namespace TokenHall.Game.Tables;

/// <summary>The source of a design table's rows.</summary>
public interface ITableRows<TRow>
    where TRow : ITableRows<TRow>
{
    /// <summary>Creates every row, in the table's order.</summary>
    static abstract IEnumerable<TRow> Rows();
}

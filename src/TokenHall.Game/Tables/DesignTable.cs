using System.Globalization;

namespace TokenHall.Game.Tables;

/// <summary>A row of a read-only design table and, through its static members, the table, which is built on first use.</summary>
public abstract class DesignTable<TRow>
    where TRow : DesignTable<TRow>, ITableRows<TRow>
{
    private const char Separator = ':';

    private static readonly OrderedDictionary<string, TRow> msData = new(StringComparer.Ordinal);
    private static readonly Dictionary<int, TRow> RowsByNumber = [];
    private static bool msIsInit;

    public string key { get; private protected init; } = "";

    /// <summary>All rows by key, in the table's order.</summary>
    public static IReadOnlyDictionary<string, TRow> Dic()
    {
        Build();
        return msData;
    }

    /// <summary>The row with a key, or null.</summary>
    public static TRow? Tem(string key)
    {
        Build();
        return msData.TryGetValue(key, out var row) ? row : null;
    }

    /// <summary>The row whose key is a number, or null. It allocates nothing.</summary>
    public static TRow? Tem(int key)
    {
        Build();
        return RowsByNumber.TryGetValue(key, out var row) ? row : null;
    }

    /// <summary>The row whose key is the parts joined by colons, or null.</summary>
    public static TRow? Tem(object first, params object[] rest) => Tem(string.Join(Separator, rest.Prepend(first).Select(TextOf)));

    /// <summary>A row that must be there.</summary>
    public static TRow Require(string key) => Tem(key) ?? throw Missing(key);

    /// <summary>A row that must be there.</summary>
    public static TRow Require(int key) => Tem(key) ?? throw Missing(TextOf(key));

    /// <summary>A new list of the rows whose key begins with the given whole segments, in the table's order.</summary>
    public static List<TRow> Lis(params object[] parts)
    {
        var prefix = string.Concat(parts.Select(part => TextOf(part) + Separator));
        return [.. Dic().Values.Where(row => prefix == "" || (row.key + Separator).StartsWith(prefix, StringComparison.Ordinal))];
    }

    private protected static string TextOf(object part) => Convert.ToString(part, CultureInfo.InvariantCulture) ?? "";

    private static void Build()
    {
        if (msIsInit)
        {
            return;
        }

        msIsInit = true;
        foreach (var row in TRow.Rows())
        {
            msData.Add(row.key, row);
            if (int.TryParse(row.key, CultureInfo.InvariantCulture, out var number))
            {
                RowsByNumber.Add(number, row);
            }
        }
    }

    private static KeyNotFoundException Missing(string key) => new($"{typeof(TRow).Name} has no row {key}.");
}

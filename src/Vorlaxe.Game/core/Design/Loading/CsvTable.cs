/*
 * Turns CSV text into typed rows by reflection. Read opens the text, has Columns match each header
 * name to a public field of the row type, then walks the lines and lets each Column parse its cell
 * and store it in a new row. The array of columns follows the header's order, so cell i belongs to
 * column i. A DesignDataException ends the whole read, with no partial list; for a faulty line it
 * names the table, row and field.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Vorlaxe.Game;

/// <summary>Reads a design table from CSV whose header names the row's fields, in any order.</summary>
public static class CsvTable
{
    /// <summary>
    /// The reader's own column count check is off so that Read can report a wrong count itself,
    /// with table, row and field.
    /// </summary>
    static readonly SepReaderOptions Format = new(new Sep(',')) { Unescape = true, DisableColCountCheck = true };

    /// <exception cref="DesignDataException">A column is missing or unknown, or a cell does not fit its field.</exception>
    public static List<T> Read<T>(string table, string csv) where T : DesignRow, new()
    {
        using var reader = Open(table, csv);
        var columns = Columns(table, typeof(T), reader.Header.ColNames);
        var rows = new List<T>();
        while (reader.MoveNext())
        {
            var line = reader.Current;
            if (line.Span.IsWhiteSpace())
                continue;
            // Counts data rows from 1; the header and blank lines are left out.
            var number = rows.Count + 1;
            if (line.ColCount != columns.Length)
            {
                // Names the first column without a cell, or the last column if there are too many
                // cells: for 5 columns, 3 cells give index 3 and 7 cells give index 4.
                var last = columns[Math.Min(line.ColCount, columns.Length - 1)].Field.Name;
                throw new DesignDataException(table, number, last, $"the row has {line.ColCount} cells for {columns.Length} columns");
            }

            var row = new T();
            for (var i = 0; i < columns.Length; i++)
            {
                if (columns[i].Fill(row, line[i].Span) is { } problem)
                    throw new DesignDataException(table, number, columns[i].Field.Name, problem);
            }
            rows.Add(row);
        }
        return rows;
    }

    static SepReader Open(string table, string csv)
    {
        try
        {
            return Format.FromText(csv);
        }
        catch (ArgumentException repeatedColumn)
        {
            throw new DesignDataException($"Table {table}, header: {repeatedColumn.Message}");
        }
    }

    static Column[] Columns(string table, Type rowType, IReadOnlyList<string> header)
    {
        var known = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => new Column(field)).ToList();
        if (known.Find(column => !column.IsOptional && !header.Contains(column.Field.Name)) is { } missing)
            throw new DesignDataException($"Table {table}, header: the field {missing.Field.Name} has no column.");
        return [.. header.Select(name => known.Find(column => column.Field.Name == name)
            ?? throw new DesignDataException($"Table {table}, header: there is no field {name}."))];
    }

    sealed record Column(FieldInfo Field)
    {
        public bool IsOptional { get; } = Field.IsDefined(typeof(OptionalAttribute));

        /// <summary>Stores a cell in the row's field, or says why it cannot.</summary>
        public string? Fill(DesignRow row, ReadOnlySpan<char> cell)
        {
            // A blank optional cell leaves the field with the value it had in the new row.
            if (cell.IsEmpty)
                return IsOptional ? null : "the cell is blank";
            if (Parse(cell, Field.FieldType) is not { } value)
                return $"\"{cell}\" is not a valid {Field.FieldType.Name}";
            Field.SetValue(row, value);
            return null;
        }

        static object? Parse(ReadOnlySpan<char> cell, Type type)
        {
            if (type == typeof(string))
                return cell.ToString().Replace(@"\n", "\n");
            if (type == typeof(int))
                return int.TryParse(cell, CultureInfo.InvariantCulture, out var whole) ? whole : null;
            // TryParse also accepts NaN and infinity, hence the finite test.
            if (type == typeof(float))
                return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) && float.IsFinite(real)
                    ? real
                    : null;
            // A field of any other type must be an enum, as TryParse throws for the rest. It also
            // takes numbers, defined or not: for WeaponType, "2" gives Rifle, while "99" parses
            // and is turned down by IsDefined.
            return Enum.TryParse(type, cell, out var named) && Enum.IsDefined(type, named) ? named : null;
        }
    }
}

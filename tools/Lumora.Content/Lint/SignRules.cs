/*
 * Walks the tables by reflection, taking each public static field of Database whose name ends in
 * "Data", so a new table or int column is covered without an edit here. Such a field must hold an
 * IList, or the cast in Check throws.
 */
using System.Collections;
using System.Reflection;

namespace Lumora.Content;

/// <summary>No integer column is negative, but for a skill's change to a property.</summary>
internal static class SignRules
{
    /// <summary>
    /// The exemption goes by column name alone, whatever table the column is in.
    /// </summary>
    private static readonly string[] Signed =
        [nameof(Database.Skill.Result1_Property_num), nameof(Database.Skill.Result2_Property_num)];

    public static void Check(Report report)
    {
        var tables = typeof(Database).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name.EndsWith("Data", StringComparison.Ordinal));
        foreach (var row in tables.SelectMany(table => ((IList)table.GetValue(null)!).Cast<object>()))
        {
            var columns = row.GetType().GetFields();
            var it = report.Row(row.GetType().Name, columns[0].GetValue(row)!);
            foreach (var column in columns.Where(column => column.FieldType == typeof(int) && !Signed.Contains(column.Name)))
                it.AtLeast((int)column.GetValue(row)!, 0, column.Name);
        }
    }
}

/*
 * Carries a ban list row to and from the service.
 */
using cn.vrix;

namespace Lumora.Game;

/// <summary>A banned device.</summary>
public sealed class UBU : VrixTable
{
    /// <summary>
    /// Table and column names come from nameof, so renaming the class or a property also changes
    /// the name sent to the service.
    /// </summary>
    public const string TABLENAME = nameof(UBU);

    public string? ID { get; set; }

    public string? playerName { get; set; }

    public override void readFields(VrixInput input)
    {
        base.readFields(input);
        ID = input.getString(nameof(ID));
        playerName = input.getString(nameof(playerName));
    }

    public override void write(VrixOutput output, bool all)
    {
        base.write(output, all);
        output.Put(nameof(ID), ID);
        output.Put(nameof(playerName), playerName);
    }
}

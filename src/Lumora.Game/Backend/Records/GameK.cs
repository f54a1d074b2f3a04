using cn.vrix;

namespace Lumora.Game;

/// <summary>A gift code. The row's id is the code that the player types.</summary>
public sealed class GameK : VrixTable
{
    public const string TABLENAME = nameof(GameK);

    /// <summary>The reward kind.</summary>
    public string? Value { get; set; }

    /// <summary>Empty or absent until the code is used, then "1".</summary>
    public string? Use { get; set; }

    public override void readFields(VrixInput input)
    {
        base.readFields(input);
        Value = input.getString(nameof(Value));
        Use = input.getString(nameof(Use));
    }

    public override void write(VrixOutput output, bool all)
    {
        base.write(output, all);
        output.Put(nameof(Value), Value);
        output.Put(nameof(Use), Use);
    }
}

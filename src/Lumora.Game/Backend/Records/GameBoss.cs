using cn.vrix;

namespace Lumora.Game;

/// <summary>A player's entry on one day's faction-war map.</summary>
public sealed class GameBoss : VrixTable
{
    public const string TABLENAME = nameof(GameBoss);

    public const int NoSide = -1, Human = 0, Demon = 1;
    public const int OnMap = 0, Beaten = 1;
    public const string FullBlood = "100|100";

    public string? playerName { get; set; }

    /// <summary>The protagonist's <see cref="RealmCode"/>.</summary>
    public VrixInt? starLevel { get; set; }

    /// <summary>Shield and life in percent, as "shield|life".</summary>
    public string? blood { get; set; }

    /// <summary><see cref="Human"/> or <see cref="Demon"/>.</summary>
    public VrixInt? Race { get; set; }

    /// <summary>Medals earned today.</summary>
    public VrixInt? Score { get; set; }

    /// <summary>The fielded team as JSON. Read it with <see cref="TeamText"/>.</summary>
    public string? battleGroup { get; set; }

    /// <summary><see cref="OnMap"/> or <see cref="Beaten"/>.</summary>
    public VrixInt? condition { get; set; }

    public override void readFields(VrixInput input)
    {
        base.readFields(input);
        playerName = input.getString(nameof(playerName));
        starLevel = input.getInt(nameof(starLevel));
        blood = input.getString(nameof(blood));
        Race = input.getInt(nameof(Race));
        Score = input.getInt(nameof(Score));
        battleGroup = input.getString(nameof(battleGroup));
        condition = input.getInt(nameof(condition));
    }

    public override void write(VrixOutput output, bool all)
    {
        base.write(output, all);
        output.Put(nameof(playerName), playerName);
        output.Put(nameof(starLevel), starLevel);
        output.Put(nameof(blood), blood);
        output.Put(nameof(Race), Race);
        output.Put(nameof(Score), Score);
        output.Put(nameof(battleGroup), battleGroup);
        output.Put(nameof(condition), condition);
    }
}

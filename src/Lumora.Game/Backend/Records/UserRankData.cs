using cn.vrix;

namespace Lumora.Game;

/// <summary>One player's row, created at the first start.</summary>
public sealed class UserRankData : VrixTable
{
    public const string TABLENAME = nameof(UserRankData);

    /// <summary>1 when the operator marks the player as cheating.</summary>
    public VrixInt? cheat { get; set; }

    /// <summary>1 hides the player from boards, matches and the faction war.</summary>
    public VrixInt? rankShow { get; set; }

    public VrixInt? rankScore { get; set; }

    public VrixInt? rankGroup { get; set; }

    public VrixInt? diamond { get; set; }

    public string? playerName { get; set; }

    /// <summary>The fielded team as JSON. Read it with <see cref="TeamText"/>.</summary>
    public string? battleGroup { get; set; }

    /// <summary>The protagonist's <see cref="RealmCode"/>.</summary>
    public VrixInt? starLevel { get; set; }

    /// <summary>Game time of the last upload.</summary>
    public VrixDate? lastDate { get; set; }

    /// <summary>Last season's "group|place", written by the service and emptied by the claim.</summary>
    public string? rankReward { get; set; }

    /// <summary>The integrity code that the game found in its own save.</summary>
    public VrixInt? black { get; set; }

    public VrixInt? sectScore { get; set; }

    public string? sectName { get; set; }

    /// <summary>For the operator's own use.</summary>
    public VrixInt? white { get; set; }

    public override void readFields(VrixInput input)
    {
        base.readFields(input);
        cheat = input.getInt(nameof(cheat));
        rankShow = input.getInt(nameof(rankShow));
        rankScore = input.getInt(nameof(rankScore));
        rankGroup = input.getInt(nameof(rankGroup));
        diamond = input.getInt(nameof(diamond));
        playerName = input.getString(nameof(playerName));
        battleGroup = input.getString(nameof(battleGroup));
        starLevel = input.getInt(nameof(starLevel));
        lastDate = input.getDate(nameof(lastDate));
        rankReward = input.getString(nameof(rankReward));
        black = input.getInt(nameof(black));
        sectScore = input.getInt(nameof(sectScore));
        sectName = input.getString(nameof(sectName));
        white = input.getInt(nameof(white));
    }

    public override void write(VrixOutput output, bool all)
    {
        base.write(output, all);
        output.Put(nameof(cheat), cheat);
        output.Put(nameof(rankShow), rankShow);
        output.Put(nameof(rankScore), rankScore);
        output.Put(nameof(rankGroup), rankGroup);
        output.Put(nameof(diamond), diamond);
        output.Put(nameof(playerName), playerName);
        output.Put(nameof(battleGroup), battleGroup);
        output.Put(nameof(starLevel), starLevel);
        output.Put(nameof(lastDate), lastDate);
        output.Put(nameof(rankReward), rankReward);
        output.Put(nameof(black), black);
        output.Put(nameof(sectScore), sectScore);
        output.Put(nameof(sectName), sectName);
        output.Put(nameof(white), white);
    }
}

using cn.vrix;

namespace Lumora.Game;

/// <summary>The operator's rows: the main notice, and the result of yesterday's faction war.</summary>
public sealed class GameNotice : VrixTable
{
    public const string TABLENAME = nameof(GameNotice);

    public string? notice { get; set; }

    /// <summary>The lowest version code that may play.</summary>
    public VrixInt? MG { get; set; }

    /// <summary>Below this version code the store button is offered.</summary>
    public VrixInt? MGShow { get; set; }

    /// <summary>Not 0 hides the gift-code box.</summary>
    public VrixInt? KO { get; set; }

    /// <summary>Days left in the ladder season, today included.</summary>
    public VrixInt? seasonDay { get; set; }

    public string? groupJoin { get; set; }

    /// <summary>The link of the players' chat group.</summary>
    public string? groupJoin2 { get; set; }

    /// <summary>1 while the activity event is on.</summary>
    public VrixInt? Activity { get; set; }

    /// <summary>The side that won yesterday.</summary>
    public VrixInt? bossWin { get; set; }

    /// <summary>1 covers the ladder board.</summary>
    public VrixInt? RO { get; set; }

    public override void readFields(VrixInput input)
    {
        base.readFields(input);
        notice = input.getString(nameof(notice));
        MG = input.getInt(nameof(MG));
        MGShow = input.getInt(nameof(MGShow));
        KO = input.getInt(nameof(KO));
        seasonDay = input.getInt(nameof(seasonDay));
        groupJoin = input.getString(nameof(groupJoin));
        groupJoin2 = input.getString(nameof(groupJoin2));
        Activity = input.getInt(nameof(Activity));
        bossWin = input.getInt(nameof(bossWin));
        RO = input.getInt(nameof(RO));
    }

    public override void write(VrixOutput output, bool all)
    {
        base.write(output, all);
        output.Put(nameof(notice), notice);
        output.Put(nameof(MG), MG);
        output.Put(nameof(MGShow), MGShow);
        output.Put(nameof(KO), KO);
        output.Put(nameof(seasonDay), seasonDay);
        output.Put(nameof(groupJoin), groupJoin);
        output.Put(nameof(groupJoin2), groupJoin2);
        output.Put(nameof(Activity), Activity);
        output.Put(nameof(bossWin), bossWin);
        output.Put(nameof(RO), RO);
    }
}

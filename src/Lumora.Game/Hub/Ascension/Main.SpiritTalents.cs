/*
 * Spends stones to raise values in the shared table gameRes.Mountain, then copies one chosen value
 * from each row into the protagonist's talent list. A row is a line; its columns 0 to 5 hold
 * talent values, while the columns named in MountainColumn hold the pick and the number of
 * strengthenings. MountainStrong and the pick button change and store only that table. The
 * protagonist sees the result when MountainChoosePageConfirm rebuilds the list, which closing the
 * main page also triggers.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The protagonist's six lines of talents, one for each element, fed with the stones of the spirit realm.
public partial class Main
{
    private const int SpiritTalentsRealm = 11;
    private const int TalentLines = 6;

    /// <summary>In percent: that a strengthening raises the line's own talent, and each of the other five.</summary>
    private const int OwnTalentChance = 25, OtherTalentChance = (100 - OwnTalentChance) / (TalentLines - 1);

    public void MountainPageOpen()
    {
        if (!HasReached(SpiritTalentsRealm, "进入灵界开启[化神中期]"))
            return;
        for (var line = 0; line < TalentLines; line++)
            DrawTalentLine(line);
        mountain_page.Show();
    }

    /// <summary>Leaving the page is what hands the new values to the protagonist.</summary>
    public void MountainPageClose()
    {
        mountain_page.Hide();
        // The pick page is opened and confirmed within one call, so the standing picks are applied
        // without asking the player again.
        MountainChoosePageOpen();
        MountainChoosePageConfirm();
    }

    public void MountainStrong()
    {
        var line = Pressed.Index;
        if (!HoldsEnough(StoneOf(line), mountainTalentCost))
            return;
        StorageDec(StoneOf(line), mountainTalentCost);

        var column = RollTalentColumn(line);
        var (step, cap) = TalentGrowth(mountainTalent[column]);
        // A reference into the array: the step and the cap below change the table itself, before
        // MountainSet is called.
        ref var value = ref gameRes.Mountain[line, column];
        value += step;
        if (value > cap)
        {
            value = cap;
            TipTextShow("天赋已达到最大值");
        }
        TipTextShow($"强化天赋：{SpiritTalentName(column)} +{Numbers.TwoDecimals(step)}");
        gameRes.Mountain[line, MountainColumn.Strengthenings]++;
        gameRes.MountainSet();
        // Opening again redraws all six lines, because the raised column need not be the pressed
        // line's own.
        MountainPageOpen();
    }

    public void MountainChoosePageOpen()
    {
        DrawTalentPicks();
        mountain_choose_page.Show();
    }

    public void MountainChoosePageChooseButton()
    {
        // The pressed button's name carries two numbers, the line first and the talent column
        // second.
        var (line, column) = (Numbers.IntAt(Pressed.Name, 0), Numbers.IntAt(Pressed.Name, 1));
        gameRes.Mountain[line, MountainColumn.Pick] = column;
        gameRes.MountainSet();
        MountainChoosePageOpen();
        var value = Numbers.TwoDecimals(gameRes.Mountain[line, column]);
        TipTextShow($"{mountainTalentName[line, 0]} 天赋选择:{SpiritTalentName(column)}{value}");
    }

    public void MountainChoosePageConfirm()
    {
        // Without clearing, each confirmation would add six more talents. The new entries follow
        // line order and carry Lock = 1, the state that RoleAttributes.AddTalents counts at full
        // weight.
        Protagonist.Talent.Clear();
        for (var line = 0; line < TalentLines; line++)
        {
            var column = PickOf(line);
            var value = Math.Round(gameRes.Mountain[line, column], 2);
            Protagonist.Talent.Add(new GameRoleTalent { Proprety = mountainTalent[column], Value = value, Lock = 1 });
        }
        RoleSet();
        PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0);
        MountainChoosePageClose();
    }

    public void MountainChoosePageClose() => mountain_choose_page.Hide();

    public void MountainintroductionPageOpen()
    {
        for (var line = 0; line < TalentLines; line++)
            DrawTalentChances(line);
        mountain_introduction_page.Show();
    }

    public void MountainintroductionPageClose() => mountain_introduction_page.Hide();

    /// <summary>
    /// Column 0 of the name table is the text shown for the line, column 1 the item id of its
    /// stone.
    /// </summary>
    private static int StoneOf(int line) => Numbers.Int(mountainTalentName[line, 1]);

    /// <summary>
    /// The table holds fractional numbers, so a pick is stored as one and cast back to an index.
    /// </summary>
    private static int PickOf(int line) => (int)gameRes.Mountain[line, MountainColumn.Pick];

    private static string SpiritTalentName(int column) => PropertyNameShow(mountainTalent[column]);

    private static int RollTalentColumn(int line) =>
        Dice.Percent() <= OwnTalentChance ? line : (line + Dice.Range(1, TalentLines)) % TalentLines;

    /// <summary>The steps are single precision, so most talents pass their cap by a hair on the last step.</summary>
    private static (float Step, int Cap) TalentGrowth(string property) => property switch
    {
        "HP" => (10 * mountainTalentAdd, 55),
        "ATK" => (2 * mountainTalentAdd, 12),
        _ => (mountainTalentAdd, 6),
    };
}

namespace Lumora.Game;

/// <summary>Fights one automatic battle at a time, between two sides of at most five fighters.</summary>
public partial class Battle : Component
{
    public const int SlotsPerSide = 5;

    public readonly BattleRole[] battleRole_us = EmptySlots(BattleSide.Us);
    public readonly BattleRole[] battleRole_enemy = EmptySlots(BattleSide.Enemy);

    protected override void Awake() => BuildBattlePage();

    protected override void FixedUpdate()
    {
        if (Battle_init)
            BattleInit();
        // A battle that is decided at its set-up, or in the middle of this step, still gets its redraw and its close.
        if (Battle_Start || Battle_Close)
        {
            BattleProcess();
            BattleTimeBuff();
            BattleUpdate();
            BattleClose();
        }
        BattlePageClose();
    }

    private static BattleRole[] EmptySlots(int side) =>
        [.. Enumerable.Range(0, SlotsPerSide).Select(slot => new BattleRole { Battle_group = side, Battle_pos = slot })];
}

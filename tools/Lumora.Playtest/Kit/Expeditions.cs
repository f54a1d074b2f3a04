/*
 * Taps through explorations and their choices, and waits out the overlays that follow. Meet
 * settles the outcome beforehand by writing to the game's state, then explores as usual.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Exploring from the city page, by taps.</summary>
public static class Expeditions
{
    public static void Explore(this HeadlessGame game)
    {
        game.Tap("探索");
        game.SitOutWait();
    }

    /// <summary>Explores into a given event, whatever energy and explorations are left.</summary>
    public static void Meet(this HeadlessGame game, int eventId)
    {
        gameRes.EnergyChange(Game.World.EnergyCap);
        gameLevel.GameExploreTimesChange(0);
        // Set before Explore, whose tap starts the exploration that is to use it.
        Game.World.explore_next_id = eventId;
        game.Explore();
    }

    public static void Choose(this HeadlessGame game, int choice)
    {
        game.Tap($"choices/{choice}");
        game.SitOutWait();
    }

    public static void UncoverBoard(this HeadlessGame game)
    {
        for (var tile = 0; tile < CollectGame.collect_game_sum; tile++)
            game.Tap($"tiles/{tile}");
    }

    public static void SitOutWait(this HeadlessGame game)
    {
        // Overlays can remain as hidden children, so their visibility is tested and not their
        // number.
        game.WaitUntil(() => !Layers.Waiting.Children.Any(overlay => overlay.Visible));
        game.Settle();
    }
}

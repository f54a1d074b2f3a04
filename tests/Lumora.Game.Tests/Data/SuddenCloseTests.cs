/*
 * Proves that a game killed at any moment can be launched again. A SaveRecorder hooks into the
 * game through its Options and copies the save folder whenever the database changes; once that
 * game has ended, each copy is launched as a game of its own and checked. The copies live in the
 * recorder's folder, so they must be used before Dispose.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

/// <summary>The save changes only between frames, so launching on every state that it went through covers every frame.</summary>
public sealed class SuddenCloseTests : IDisposable
{
    private readonly SaveRecorder recorder = new();

    [Fact]
    public void A_first_launch_closed_at_any_frame_ends_with_one_whole_starter_kit()
    {
        // Reads the static game state, so it has to run while a game is open.
        static string Start() => string.Join(' ',
            gameRole.Single().Name, gameLevel.Game_City_Now, gameLevel.Game_Land_Day, gameRes.Year, gameRes.Gold, gameRes.Diamond,
            gameRole[0].Exp, string.Concat(gameItem.Select(item => (item.ID, item.Amount, item.Year))));
        string undisturbed;
        using (HeadlessGame.NewPlayer(recorder.Options))
            undisturbed = Start();

        // Empty, loaded, with the kit, with the backend's row, with the notice read, named.
        Assert.InRange(recorder.Copies.Count, 6, int.MaxValue);
        Assert.All(recorder.Copies, folder =>
        {
            using var game = HeadlessGame.NewPlayer(new GameOptions { SaveFolder = folder });
            Assert.Equal(undisturbed, Start());
            Assert.True(TestVrix1.user_inf_receive);
            Soundness.Check(game);
        });
    }

    [Fact]
    public void Busy_play_closed_at_any_frame_leaves_a_sound_save_that_raises_no_integrity_code()
    {
        int staged;
        using (var game = Saves.AtRealm(11, recorder.Options))
        {
            // Copies made while the realm was being set up are skipped below, so only states
            // reached by play are judged.
            staged = recorder.Copies.Count;
            BusyPlay.Run(game);
            new Monkey(game, seed: 1).Play(200);
        }

        Assert.InRange(recorder.Copies.Count - staged, 10, int.MaxValue);
        Assert.All(recorder.Copies.Skip(staged), folder =>
        {
            using var game = new HeadlessGame(new GameOptions { SaveFolder = folder, BuildScene = DataFixture.DatabaseAlone });
            Soundness.Check(game);
        });
    }

    public void Dispose() => recorder.Dispose();
}

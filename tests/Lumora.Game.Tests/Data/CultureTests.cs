/*
 * Plays the same session under the invariant culture and under another, then compares the save and
 * the requests as text. Play puts the chosen culture back while the scene is built, runs BusyPlay,
 * closes the game and returns the saved pairs followed by what was sent.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Lumora.Game.Tests;

public class CultureTests
{
    // German has a decimal comma and puts the day first; Swedish has a minus sign of its own; Thai counts other years.
    [Theory]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    public void The_same_play_gives_the_same_save_and_requests_under_any_culture(string name)
    {
        var culture = new CultureInfo(name);
        // Makes sure the culture really formats differently here; otherwise the comparison below
        // would prove nothing.
        Assert.NotEqual(Sample(CultureInfo.InvariantCulture), Sample(culture));

        Assert.Equal(Play(CultureInfo.InvariantCulture), Play(culture));
    }

    [Fact]
    public void Pages_show_a_decimal_point_on_a_German_system()
    {
        // Set before the game exists. The new stage then replaces it, which is why the page shows
        // 1.5 and not 1,5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        using var game = HeadlessGame.NewPlayer();
        Database.gameLevel.GardenProduceTimeChange(1);

        game.TapThrough("洞府", "药园");

        game.Expect("1.5倍成长");
    }

    private static string Sample(CultureInfo culture) => string.Create(culture, $"{-1.5} {DateTime.UnixEpoch:yyyy}");

    private static List<string> Play(CultureInfo culture)
    {
        // A new stage makes its thread's culture invariant. That is undone here, so the code must hold without it.
        void BuildScene(Stage stage)
        {
            CultureInfo.CurrentCulture = culture;
            GameScene.Build(stage);
        }
        using var game = Saves.AtRealm(11, new GameOptions { BuildScene = BuildScene });
        var sent = game.Record();
        // A fraction gives the decimal separator a chance to show in the save.
        Database.gameRes.Mountain[0, 0] = 1234.05;
        Database.gameRes.MountainSet();
        BusyPlay.Run(game);
        // Fails if something during play switched the culture back, which would make the
        // comparison empty.
        Assert.Same(culture, CultureInfo.CurrentCulture);
        game.Close();
        return [.. SavedValues(game), .. sent.Select(request => $"{request.Url} {request.Body}")];
    }

    private static IEnumerable<string> SavedValues(HeadlessGame game)
    {
        string path = Path.Combine(game.SaveFolder, PreferenceStore.SaveName);
        // Without pooling, disposing the connection releases the file at once.
        using var save = new SqliteConnection($"Data Source={path};Pooling=false");
        save.Open();
        // The order makes two saves comparable line by line.
        using var command = new SqliteCommand("SELECT key || '=' || value FROM prefs ORDER BY key", save);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return rows.GetString(0);
    }
}

/*
 * Opens the developer console in a new player's game, types 400501 and photographs the page.
 */
namespace Lumora.Playtest;

public sealed class ConsoleTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = HeadlessGame.NewPlayer(new GameOptions { DeveloperConsole = true });
        game.Tap("调试");
        game.Type("400501");
        gallery.Shot(game, "page");
    }
}

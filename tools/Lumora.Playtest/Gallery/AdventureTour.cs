namespace Lumora.Playtest;

public sealed class AdventureTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var game = Saves.AtRealm(6);
        game.TapThrough("世界", "封魔谷");
        gallery.Shot(game, "idle");
        game.Tap("开始探索");
        game.Wait(2);
        gallery.Shot(game, "running");
        game.Away(TimeSpan.FromHours(8));
        game.TapThrough("close", "封魔谷");
        gallery.Shot(game, "paid");
    }
}

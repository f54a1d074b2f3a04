namespace Lumora.Playtest;

/// <summary>
/// Clicks and types through a first launch in the real window, then finds the typed name in the save that it left.
/// A headless twin plays along, to say where the controls are.
/// </summary>
public static class WindowCheck
{
    private const string Name = "青云";

    public static void Run()
    {
        using var window = new RealWindow();
        using (var twin = new HeadlessGame())
            PlayFirstLaunch(window, twin);
        window.Kill();

        using var saved = new HeadlessGame(new GameOptions { SaveFolder = window.SaveFolder, StartTime = DateTimeOffset.UtcNow });
        if (Database.gameLevel.Game_User_Name != Name)
            throw new PlaytestException($"Typed {Name} in the window, but the save has {Database.gameLevel.Game_User_Name}.");
        Console.WriteLine("The real window answered clicks and took Chinese text.");
    }

    private static void PlayFirstLaunch(RealWindow window, HeadlessGame twin)
    {
        var screen = window.Screen();
        void Step(Action action)
        {
            action();
            screen = window.AwaitChange(screen);
        }
        void Press(string target)
        {
            Step(() => window.Click(twin.Locate(target) ?? throw twin.Failure($"Nothing to press for '{target}'.")));
            twin.Tap(target);
        }

        Step(window.Launch);
        Step(() => window.Resize(900, 800));
        // The notice is laid out anew when the backend's text arrives, which on a slow machine may be after it came to rest.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Press("公告/close");
        Press("开始游戏");
        Press("name");
        Step(() => window.Type(Name));
        // The hub's clocks never let the screen rest, so the last click is only waited out.
        window.Click(twin.Locate("确定")!.Value);
        Thread.Sleep(TimeSpan.FromSeconds(2));
    }
}

namespace Lumora.Playtest;

/// <summary>A really full disk, in the middle of play and at a launch.</summary>
internal static class FullDisk
{
    private const string Warning = "存档写入失败";

    public static string Run()
    {
        DuringPlay();
        AtLaunch();
        AtLaunchAfterAKill();
        return "in play: warned, nothing dropped; at launch: told, save unharmed; after a kill: caught up once there was room";
    }

    private static void DuringPlay()
    {
        using var disk = new SmallDisk();
        using var game = Saves.Late(new GameOptions { SaveFolder = Path.Combine(disk.Root, "Lumora") });
        disk.Fill();
        game.WaitUntil(() => game.Sees(Warning));
        var monkey = new Monkey(game, seed: 1);
        for (var tap = 0; tap < 300; tap++)
            monkey.TapAControl();
        game.Expect(Warning);

        disk.MakeRoom();
        game.Wait(1.1);
        if (game.Sees(Warning) || SaveChecks.DigestOnDisk(game.SaveFolder) != SaveChecks.Digest(game.Stage.Host.Preferences.Values))
            throw game.Failure("What was played on a full disk was not written when room returned.");
        game.Close();
        SaveChecks.ExpectSound(game.SaveFolder, game.Clock.GetUtcNow());
    }

    /// <summary>A save that was closed cannot be opened without room for its log, so the game says so and ends.</summary>
    private static void AtLaunch()
    {
        using var disk = new SmallDisk();
        using var window = new RealWindow(disk.Root);
        WindowTwin.StageLateSave(window);
        var before = SaveChecks.DigestOnDisk(window.SaveFolder);
        disk.Fill();
        window.Launch();
        var said = window.Game!.WaitForExit(TimeSpan.FromSeconds(30)) ? window.Game.StandardError.ReadToEnd() : "nothing";
        if (!said.Contains("disk is full") || SaveChecks.DigestOnDisk(window.SaveFolder) != before)
            throw new PlaytestException($"A launch on a full disk changed the save or did not say what is wrong. It said: {said}");
    }

    /// <summary>A kill leaves the save's log in place, so the game opens; its backend, here not made yet, has to wait for room.</summary>
    private static void AtLaunchAfterAKill()
    {
        using var disk = new SmallDisk();
        using var window = new RealWindow(disk.Root);
        WindowTwin.StageLateSave(window);
        window.LaunchAndAwaitRest();
        window.Kill();
        Array.ForEach(Directory.GetFiles(window.SaveFolder, "backend.db*"), File.Delete);
        var before = SaveChecks.DigestOnDisk(window.SaveFolder);
        disk.Fill();
        window.LaunchAndAwaitRest();

        disk.MakeRoom();
        window.Click(ReconnectButton());
        Thread.Sleep(TimeSpan.FromSeconds(5));
        window.Kill();
        if (SaveChecks.DigestOnDisk(window.SaveFolder) == before || new FileInfo(Path.Combine(window.SaveFolder, "backend.db")).Length == 0)
            throw new PlaytestException("The game did not go on when room returned.");
        SaveChecks.ExpectSound(window.SaveFolder, DateTimeOffset.UtcNow);
    }

    private static Vector2 ReconnectButton()
    {
        using var twin = new HeadlessGame();
        twin.Network.Intercept = _ => FaultyNetwork.Refused();
        twin.Relaunch();
        return twin.Locate("重连游戏") ?? throw twin.Failure("There is no way to try again.");
    }
}

namespace Lumora.Playtest;

/// <summary>A really full disk, in the middle of play and at a launch.</summary>
internal static class FullDisk
{
    private const string Warning = "存档写入失败";

    public static string Run()
    {
        DuringPlay();
        AtLaunch(afterAKill: false);
        AtLaunch(afterAKill: true);
        return "in play: warned, and nothing dropped once room returned; at launch: told why it cannot start, save unchanged";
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
        if (game.Sees(Warning) || SaveChecks.DigestOnDisk(game.SaveFolder) != SaveChecks.DigestInMemory(game))
            throw game.Failure("What was played on a full disk was not written when room returned.");
        game.Close();
        SaveChecks.ExpectSound(game.SaveFolder, game.Clock.GetUtcNow());
    }

    private static void AtLaunch(bool afterAKill)
    {
        using var disk = new SmallDisk();
        using var window = new RealWindow(disk.Root);
        WindowTwin.StageLateSave(window);
        if (afterAKill)
        {
            window.LaunchAndAwaitRest();
            window.Kill();
        }
        var before = SaveChecks.DigestOnDisk(window.SaveFolder);
        disk.Fill();
        window.Launch();
        var said = window.Game!.WaitForExit(TimeSpan.FromSeconds(30)) ? window.Game.StandardError.ReadToEnd() : "nothing";
        if (!said.Contains("磁盘空间") || SaveChecks.DigestOnDisk(window.SaveFolder) != before)
            throw new PlaytestException($"A launch on a full disk changed the save or did not say why it failed: {said}");

        disk.MakeRoom();
        window.LaunchAndAwaitRest();
        window.Kill();
        SaveChecks.ExpectSound(window.SaveFolder, DateTimeOffset.UtcNow);
    }
}

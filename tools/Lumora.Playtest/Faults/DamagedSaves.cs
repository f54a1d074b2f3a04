namespace Lumora.Playtest;

/// <summary>A spoiled save is kept aside, the player is told, and play goes on from the good copy or from the start.</summary>
internal static class DamagedSaves
{
    private const int PageBytes = 4096;

    public static string Run()
    {
        using var sound = new TempFolder();
        using (var game = Saves.Late(new GameOptions { SaveFolder = sound.Root }))
            game.Reenter();
        var spoiled = Spoil(File.ReadAllBytes(sound.PathOf(PreferenceStore.SaveName))).ToList();
        foreach (var (how, bytes) in spoiled)
        {
            Try(sound.Root, how, bytes, hasGoodCopy: true);
            Try(sound.Root, how, bytes, hasGoodCopy: false);
        }
        return $"{spoiled.Count} truncated or garbage saves, with and without a good copy: told, kept aside, played on";
    }

    private static IEnumerable<(string How, byte[] Bytes)> Spoil(byte[] save)
    {
        int[] lengths = [0, 1, 100, PageBytes, save.Length / 2, save.Length - PageBytes, save.Length - 500, save.Length - 1];
        foreach (var length in lengths)
            yield return ($"cut to {length} of {save.Length} bytes", save[..length]);

        foreach (var kept in (int[])[0, 100, PageBytes, save.Length / 2])
        {
            var garbage = save.ToArray();
            new Random(kept).NextBytes(garbage.AsSpan(kept));
            yield return ($"garbage from byte {kept}", garbage);
        }
    }

    private static void Try(string soundFolder, string how, byte[] bytes, bool hasGoodCopy)
    {
        using var folder = new TempFolder(copyOf: soundFolder);
        File.WriteAllBytes(folder.PathOf(PreferenceStore.SaveName), bytes);
        if (!hasGoodCopy)
            File.Delete(folder.PathOf(PreferenceStore.GoodCopyName));

        var later = new GameOptions().StartTime.AddHours(1);
        using var game = new HeadlessGame(new GameOptions { SaveFolder = folder.Root, StartTime = later });
        game.Tap("公告/close");
        if (!game.Sees(hasGoodCopy ? "已恢复为上一份完好的备份" : "游戏将从头开始"))
            throw game.Failure($"The player was not told of a save {how}.");
        game.Tap("知道了");
        game.Reenter();
        Soundness.Check(game);
        if (hasGoodCopy != Database.Protagonist.Star > 0)
            throw game.Failure($"The game went on from the wrong place after a save {how}.");
        if (!File.ReadAllBytes(folder.PathOf("save.unreadable-1.db")).SequenceEqual(bytes))
            throw game.Failure($"A save {how} was not kept as it was.");
    }
}

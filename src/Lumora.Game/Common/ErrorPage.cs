namespace Lumora.Game;

/// <summary>Stops the game and says why. For a launch that cannot go on without harming the save.</summary>
public static class ErrorPage
{
    public static void Show(string reason)
    {
        Log.Error(reason);
        Stage.Current.Halted = true;
        Alert("无法启动", onClose: null,
            Well(Label(RichText.Escape(reason))),
            Note("存档没有被改动。").Centered(),
            PrimaryButton("退出游戏", Device.Quit).Middle()).Show();
    }
}

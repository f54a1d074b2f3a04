namespace Lumora.Game;

/// <summary>The ways to the players' chat groups.</summary>
public static class JoinGroup
{
    /// <summary>The link from the server's notice; empty until that arrives.</summary>
    public static string IOS_group = "";

    public static void OnClick() => Open(IOS_group);

    public static void OnClick1() => Open(BuildSettings.ChatGroupLink);

    private static void Open(string link)
    {
        if (link == "")
            Main.TipTextShow("交流群暂未开放");
        else
            Device.OpenLink(link);
    }
}

namespace Lumora.Game;

/// <summary>The way to the players' chat group.</summary>
public partial class JoinGroup
{
    /// <summary>The link from the server's notice; empty until that arrives.</summary>
    public static string IOS_group = "";
}

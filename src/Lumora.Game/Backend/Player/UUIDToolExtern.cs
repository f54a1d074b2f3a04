namespace Lumora.Game;

/// <summary>The device's id for the ban list. The game collects none, so the list is not consulted.</summary>
public static class UUIDToolExtern
{
    private const int ShortestId = 6;

    public static string User_UUID = "null";

    public static bool HasDeviceId => User_UUID.Length >= ShortestId;
}

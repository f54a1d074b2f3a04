/*
 * Answers a request for one of two fixed ids with a JSON object built on the spot from the loaded
 * operator settings and the calendar; another id is refused as not found. Both rows carry the same
 * members and differ only in their id and notice text, which is empty for the second.
 */
namespace Lumora.Service;

/// <summary>The two notice rows. They are not stored: each is the operator's file and the calendar, as of now.</summary>
internal sealed class Notices(OperatorFile file, Calendar calendar)
{
    public const string TableName = "GameNotice";

    public Reply Get(string id)
    {
        if (id != ServiceSettings.MainNoticeId && id != ServiceSettings.SecondNoticeId)
            throw Refusal.NotFound("row");

        // Read once, so that seasonDay and bossWin describe the same day.
        var today = calendar.Today;
        return Reply.Object(json =>
        {
            json.WriteString(Table.ObjectId.Name, id);
            json.WriteString("notice", id == ServiceSettings.MainNoticeId ? file.Notice : "");
            json.WriteNumber("MG", file.RequiredVersion);
            json.WriteNumber("MGShow", file.AdvisedVersion);
            json.WriteNumber("KO", file.HideGiftCodeBox ? 1 : 0);
            json.WriteNumber("seasonDay", today.SeasonDaysLeft);
            json.WriteString("groupJoin2", file.ChatGroupLink);
            json.WriteNumber("Activity", file.ActivityOpen ? 1 : 0);
            json.WriteNumber("bossWin", today.LastWarWinner);
            json.WriteNumber("RO", file.CoverLadderBoard ? 1 : 0);
        });
    }
}

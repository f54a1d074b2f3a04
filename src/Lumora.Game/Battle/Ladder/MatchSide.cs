namespace Lumora.Game;

/// <summary>One player's half of the match screen: the name, the score and the team.</summary>
internal sealed class MatchSide
{
    private readonly TextView name = Heading().OneLine().Centered();
    private readonly StackView members = Row().Gap(Space.Gap).Centered();

    public Node Build(string caption, Color banner) => Panel(
        Tag(Label(caption).Bold()).On(new BoxStyle(banner, 10)).Pad(32, 4).Middle(),
        name,
        Divider(),
        members).Pad(Space.Gap, 22);

    public void Draw(string? playerName, int score, List<Battle.BattleGroup> team)
    {
        name.Text = $"{RichText.Escape(playerName)}    {score}积分";
        members.RemoveChildren();
        foreach (var member in team)
            members.Add(Member(member.group_role));
    }

    // The id comes from another player's record, so it may name no role of ours.
    private static Node Member(Database.GameRole role) => Column(
        Frame(Picture(Pictures.Role(Database.FindRole(role.ID)?.ID ?? 0)))
            .With(frame => frame.Source = Pictures.Quality(role.Quality)).Size(120).Middle(),
        Picture(Pictures.TalentStar(role.Talent_Star)).Size(110, 22).Middle(),
        Note("评分：" + role.Score).Tint(Palette.Ink).OneLine().Centered()).Gap(4).Wide(124);
}

/*
 * Builds and draws the two dialogs opened from the role page, one for unlocking talents or raising
 * the quality, the other for dismissing the role for souls. The build methods are called from
 * Awake and fill the fields. The draw methods run at each opening, before the dialog is shown, and
 * read the role from the shared context. Prices and yields are written by the opening methods, not
 * here.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class RoleInformationShow
{
    private readonly TalentLine[] unlock_talents =
        [.. Enumerable.Range(0, MostTalents).Select(_ => new TalentLine(TextSize.Heading))];

    private PageView unlock_page = null!, soul_page = null!;
    private Node upgrade_portraits = null!;
    private ImageView upgrade_old_photo = null!, upgrade_new_photo = null!, unlock_soul_photo = null!;
    private ImageView soul_role_frame = null!, soul_role_photo = null!, soul_frame = null!, soul_photo = null!;
    private ButtonView unlock_button = null!, upgrade_button = null!;
    private TextView unlock_cost = null!, soul_text = null!;

    /// <summary>
    /// The two frames can be fixed at Genius and Immortal because the upgrade is offered only to a
    /// Genius role. Portraits and note sit in one column, so hiding upgrade_portraits removes both.
    /// </summary>
    private void BuildUnlockPage() =>
        unlock_page = Dialog("天赋解锁", UnlockPageClose,
            upgrade_portraits = Column(
                BeforeAndAfter(
                    Frame(upgrade_old_photo = Picture()).With(frame => frame.Source = Pictures.Quality(Aptitude.Genius)),
                    Frame(upgrade_new_photo = Picture()).With(frame => frame.Source = Pictures.Quality(Aptitude.Immortal))),
                Note("提升资质后天赋数值翻倍，但需重新解锁；解锁前只生效一半。").Centered()),
            Column(unlock_talents).Gap(Space.Tight),
            Note("天赋按顺序解锁，境界越高，加成越多。魂灵可由同名角色聚魂获得。").Centered(),
            Row(unlock_soul_photo = Picture().Size(56), unlock_cost = Heading().OneLine()).Centered(),
            unlock_button = PrimaryButton("解锁", UnlockButton).Middle(),
            upgrade_button = PrimaryButton("提升资质", UpQualityButton).Middle());

    /// <summary>
    /// These frames get no picture here, as the quality of the role and of its soul differs from
    /// one opening to the next.
    /// </summary>
    private void BuildSoulPage() =>
        soul_page = Dialog("角色聚魂", SoulPageClose,
            BeforeAndAfter(soul_role_frame = Frame(soul_role_photo = Picture()), soul_frame = Frame(soul_photo = Picture())),
            Well(soul_text = Heading().Centered()),
            Note("聚魂后角色永远离去，为其花费的魂灵如数返还。请先卸下法器。").Centered(),
            PrimaryButton("确认聚魂", RoleInformationFire).Middle());

    private static Node BeforeAndAfter(Node before, Node after) =>
        Row(before.Size(170), Label("→").Font(48).Tint(Palette.Gold), after.Size(170)).Gap(28).Centered();

    private void DrawUnlockPage(bool offersUpgrade)
    {
        upgrade_portraits.Visible = upgrade_button.Visible = offersUpgrade;
        upgrade_old_photo.Source = upgrade_new_photo.Source = Pictures.Role(Shown.ID);
        unlock_soul_photo.Source = SoulPicture();
        for (var i = 0; i < unlock_talents.Length; i++)
        {
            var talent = Shown.Talent.ElementAtOrDefault(i);
            unlock_talents[i].Draw(talent);
            // Shows the value that the upgrade would give, using the same factor that
            // UpQualityButton applies. The line itself was already shown or hidden by Draw.
            unlock_talents[i].Gain.Visible = offersUpgrade;
            if (talent is not null)
                unlock_talents[i].Gain.Text = "↑" + Numbers.TwoDecimals(talent.Value * sssQualityTalentMultiple);
        }
    }

    private void DrawSoulPictures()
    {
        soul_role_frame.Source = Pictures.Quality(Shown.Quality);
        soul_role_photo.Source = Pictures.Role(Shown.ID);
        soul_frame.Source = FindSoulItem(Shown.ID) is { } soul ? Pictures.Quality(soul.Quality) : Pictures.EmptyFrame;
        soul_photo.Source = SoulPicture();
    }

    /// <summary>
    /// Null when the role has no soul item, which leaves the picture blank and goes with the empty
    /// frame in DrawSoulPictures.
    /// </summary>
    private static string? SoulPicture() => FindSoulItem(Shown.ID) is { } soul ? Pictures.Item(soul.ID) : null;
}

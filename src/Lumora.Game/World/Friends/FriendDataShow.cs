/*
 * Shows one friend of the list and handles the daily talk. Start takes the id from the node's
 * name, and Update redraws only while friend_update is set. A press on the talk button changes the
 * friendship record first, then asks for a redraw and hands over to World.TalkOpen, which only
 * leaves a request that TalkInit carries out.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One friend in the list, named with their id.</summary>
public sealed class FriendDataShow : RowTemplate
{
    private const int MostFriendship = 100;

    private int id;
    private bool friend_update = true;
    private ImageView photo = null!;
    private TextView name = null!, introduction = null!, friendship = null!, unlock_hint = null!;
    private BarView friendship_bar = null!;
    private ButtonView talk = null!;
    private BoxView card = null!;

    protected override Node Build() => card = Card(Row(
        Overlay(photo = Picture()).On(Styles.Well).Size(140).Clipped(),
        Column(
            Row(name = Heading().OneLine(), unlock_hint = Note().Tint(Palette.Cinnabar).OneLine().RightAligned().Grow()),
            introduction = Note(),
            Row(friendship = Note().Tint(Palette.Jade).OneLine().Wide(104), friendship_bar = Bar(height: 10).Grow()))
            .Gap(Space.Tight).Grow(),
        talk = Button("交谈", TalkButton).Wide(100)));

    protected override void Start() => id = NameFields()[0];

    protected override void Update()
    {
        if (!friend_update)
            return;
        friend_update = false;

        photo.Source = Pictures.Friend(id);
        if (FindFriend(id) is { } friend)
            Introduce(friend);
        // A friend without a friendship record counts as 0 points.
        var points = World.FriendshipWith(id)?.Friendship ?? 0;
        friendship.Text = $"友好：{points}";
        friendship_bar.Value = (float)points / MostFriendship;
    }

    private void Introduce(Friend friend)
    {
        name.Text = friend.Name;
        introduction.Text = friend.Intruction;
        var home = FindWorld(friend.City);
        // A home that FindWorld does not find counts as met, so the hint naming the home is shown
        // only when there is a name to fill in.
        var isMet = home is null || World.IsStrongEnoughFor(home);
        card.Style = isMet ? Styles.Card : Styles.Card with { Fill = Palette.Well };
        photo.Opacity = isMet ? 1 : 0.5f;
        name.Color = isMet ? Palette.Ink : Palette.SoftInk;
        talk.Enabled = isMet;
        unlock_hint.Visible = !isMet;
        unlock_hint.Text = $"到[{home?.Name}]后遇见";
    }

    private void TalkButton()
    {
        if (World.FriendshipWith(id) is not { } known)
            return;
        if (known.Daily_Talk != 0)
        {
            Main.TipTextShow("今天已经交谈过了");
            return;
        }

        known.Daily_Talk = 1;
        // The sum is capped: 98 points become 100, not 103. This must come before TalkOpen,
        // because BringsGift reads the raised value and knows a first talk by its going from 0 to
        // exactly FriendshipPerTalk.
        known.Friendship = Math.Min(known.Friendship + World.FriendshipPerTalk, MostFriendship);
        FriendSet();
        friend_update = true;
        World.TalkOpen(id);
    }
}

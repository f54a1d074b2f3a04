/*
 * Builds the friend list page and the talk dialog, and keeps the nodes that FriendInit and
 * TalkInit fill later. BuildFriendPages must run before either of them, since the fields hold null
 * until then.
 */
namespace Lumora.Game;

public partial class World
{
    private PageView friend_page = null!, talk_page = null!;
    private Node friend_content = null!;
    private ImageView talk_photo = null!;
    private TextView talk_text = null!;

    private void BuildFriendPages()
    {
        friend_page = Page("道友", FriendPageClose,
            Note("每位道友每日可交谈一次，交情越深，越容易获赠礼物").Centered(),
            ScrollList(friend_content = Column().Named("friends")));
        talk_page = Dialog("交谈", TalkPageClose,
            Scenery("Scene/5", talk_photo = Picture().Size(256).Bottom()).Tall(280).Clipped(),
            Well(talk_text = Label()),
            Button("告辞", TalkPageClose).Wide(200).Middle());
    }
}

/*
 * Builds the event page once and refills it for each event. ExploreResult sets explore_get and
 * explore_limit_enough and then calls ShowEvent, which fills the texts and pictures, has
 * ShowChoices set up the buttons and shows the page. A press goes to ExploreChoose, and
 * ChooseResult hides the page when the wait is over. The widgets are null until BuildExplorePage
 * has run, so that must come first.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The event page. It has no close button: only a choice ends an event.
public partial class World
{
    /// <summary>
    /// The number of buttons built. ShowChoices walks the buttons and not the choices, so a fourth
    /// choice of an event would not appear.
    /// </summary>
    private const int MostChoices = 3;

    private PageView explore_page = null!;
    private ImageView explore_scene = null!, explore_role = null!;
    private TextView explore_inf = null!, explore_role_talk = null!, explore_limit = null!, explore_luck = null!;
    private Node explore_narration = null!, explore_speech = null!;
    private ButtonView[] explore_choose = [];
    private Node[] explore_locks = [];

    private void BuildExplorePage()
    {
        city_explore_row.Add(PrimaryButton("探索", ExploreStart));
        // Numbered 0 to 2 in the order of the event's choices, because ExploreChoose uses the
        // pressed index to look up the choice.
        explore_choose = [.. Enumerable.Range(0, MostChoices).Select(choice => Button("", ExploreChoose).Tall(68).Named(choice))];
        explore_locks = [.. explore_choose.Select(button => button.Add(Icon("lock").Left()))];
        explore_page = Dialog("奇遇", null,
            explore_scene = Scenery(null, explore_role = Picture().Size(290).Bottom().At(-140, 0)).Tall(330).Clipped(),
            explore_narration = Well(explore_inf = Label()).Pad(Space.Margin),
            explore_speech = SpeechBubble(explore_role_talk = Label()),
            explore_luck = Label().Tint(Palette.Gold.Toward(Palette.Ink, 0.3f)).Bold().Centered(),
            explore_limit = Label().Centered(),
            Column(explore_choose).Named("choices"));
    }

    /// <summary>
    /// The tail is a small square turned by 45 degrees, so that a corner points up. It shares the
    /// offset of -140 with the speaker's picture in the scene above.
    /// </summary>
    private static Node SpeechBubble(TextView words) => Overlay(
        Overlay().On(new BoxStyle(Palette.Well, 3)).Size(28).Top().At(-140, 12).With(tail => tail.Rotation = 45),
        Well(words).Pad(Space.Margin).Fill());

    private void ShowEvent(EventRequirement requirement)
    {
        explore_page.Title.Text = explore_get.Name;
        explore_scene.Source = $"Scene/{explore_get.Scene}";
        // ExploreResult has already taken this luck by the time the page shows, so it is spent
        // whichever choice follows.
        explore_luck.Visible = explore_get.Luck_limit > 0;
        explore_luck.Text = $"（好运事件：机缘消耗{explore_get.Luck_limit}）";
        explore_limit.Visible = requirement.Kind != RequirementKind.None;
        explore_limit.Text = $"条件：{requirement.Demand}{requirement.Holding}";

        // The column marks an event without a speaker by the word "null", not by a null reference.
        var hasSpeaker = explore_get.Role != "null";
        explore_role.Visible = explore_speech.Visible = hasSpeaker;
        explore_narration.Visible = !hasSpeaker;
        explore_role.Source = hasSpeaker ? Pictures.Stranger(explore_get.Role) : null;
        // Both labels get the text, and the visibility set above decides which of them is seen.
        explore_inf.Text = explore_role_talk.Text = EventText(requirement);

        ShowChoices();
        explore_page.Show();
    }

    /// <summary>In an event's text, "#" stands for the requirement and "@" for the first item of the second choice.</summary>
    private static string EventText(EventRequirement requirement)
    {
        var text = explore_get.Introduction;
        if (requirement.Kind != RequirementKind.None)
            text = text.Replace("#", requirement.Demand);
        if (!text.Contains('@'))
            return text;
        // Index 1 is the second choice. A reward of 3 becomes the item's name followed by "x3" in
        // red, and an id that finds no item leaves nothing in place of the "@".
        var reward = EventReward.Of(explore_get.Reward_1, 1);
        return text.Replace("@", FindItem(reward.ItemId) is { } item ? ColorTag.Red($"{item.Name}x{reward.Amount}") : "");
    }

    private void ShowChoices()
    {
        // With two choices the third button is hidden and its caption emptied, without reading
        // past the end of the list. The first choice stays open even if the requirement is not
        // met, which must agree with the test in ExploreChoose.
        var choices = EventChoice.AllOf(explore_get);
        foreach (var (index, button) in explore_choose.Index())
        {
            button.Visible = index < choices.Count;
            button.Caption.Text = button.Visible ? choices[index].Label : "";
            // A locked choice still takes a press, to say why it is refused.
            var isOpen = index == 0 || explore_limit_enough;
            (button.Style, button.Caption.Color) = isOpen ? (Styles.Jade, Palette.Card) : (Styles.Well, Palette.SoftInk);
            explore_locks[index].Visible = !isOpen;
        }
    }
}

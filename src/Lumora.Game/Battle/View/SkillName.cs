namespace Lumora.Game;

/// <summary>Fades its label out each time it comes into view.</summary>
public sealed class SkillName : Component
{
    private const float Seconds = 2;

    private Job? skill_name_tweener;

    protected override void OnShown()
    {
        skill_name_tweener?.Cancel();
        skill_name_tweener = Node.AnimateEvenly(Seconds, elapsed => Node.Opacity = 1 - elapsed * elapsed, Node.Hide);
        Node.Opacity = 1;
    }
}

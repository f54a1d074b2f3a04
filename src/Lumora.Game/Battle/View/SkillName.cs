namespace Lumora.Game;

/// <summary>Fades its label out each time it comes into view.</summary>
public sealed class SkillName : Component
{
    private const float Seconds = 2;

    private Job? skill_name_tweener;

    protected override void OnShown()
    {
        skill_name_tweener?.Cancel();
        // The tween's easing spends most of its way early; the power keeps the name readable for the first second.
        skill_name_tweener = Node.Animate(Seconds, progress => Node.Opacity = 1 - MathF.Pow(progress, 4), Node.Hide);
        Node.Opacity = 1;
    }
}

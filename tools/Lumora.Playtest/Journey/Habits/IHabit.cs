namespace Lumora.Playtest;

/// <summary>One thing that the player sees to, if there is anything to do. It may leave any page open.</summary>
public interface IHabit
{
    void Practise();
}

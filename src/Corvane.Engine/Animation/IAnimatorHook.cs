namespace Corvane.Engine.Animation;

/// <summary>Hears of every state that an <see cref="Animator"/> enters.</summary>
public interface IAnimatorHook
{
    void OnStateEnter(Animator animator, string stateName);
}

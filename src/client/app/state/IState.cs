namespace Tavrin.State;

/// <summary>An object that is told when its state is entered, updated and left.</summary>
public interface IState
{
    void OnEnter();
    void OnUpdate(float deltaTime);
    void OnExit();
}

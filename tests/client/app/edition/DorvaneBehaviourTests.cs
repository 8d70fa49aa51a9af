/*
 * Puts a DorvaneBehaviour with no targets on a button's object and checks after one frame what its
 * action did to that same object.
 */
namespace Pelko.Tests;

public sealed class DorvaneBehaviourTests
{
    /// <summary>
    /// Only DisableButton touches the button's own flag; a disabled or destroyed object is inactive
    /// while its button still reads as interactable.
    /// </summary>
    [Theory]
    [InlineData(DorvaneBehaviourAction.Nothing, true, false, true)]
    [InlineData(DorvaneBehaviourAction.Disable, false, false, true)]
    [InlineData(DorvaneBehaviourAction.Destroy, false, true, true)]
    [InlineData(DorvaneBehaviourAction.DisableButton, true, false, false)]
    public void WithoutTargetsItActsOnItsOwnObject(DorvaneBehaviourAction action, bool active, bool destroyed, bool interactable) =>
        Sandbox.Run(game =>
        {
            var target = Scenes.Instantiate(Ui.Box("Offer").With(out var button, new Button()).With(new DorvaneBehaviour(action)));
            game.Step();
            Assert.Equal((active, destroyed, interactable), (target.ActiveInHierarchy, target.IsDestroyed, button.Interactable));
        });
}

/*
 * Checks when the action manager runs its actions: forced ones at once, others in order after
 * Activate.
 */
namespace Pelko.Tests;

public sealed class UserActionManagerTests
{
    [Fact]
    public void OrdinaryActionsWaitForActivationAndOneIssuedMeanwhileJumpsTheQueue() => Sandbox.Run(game =>
    {
        List<string> done = [];
        var manager = UserActionManager.Instance;
        manager.RegisterActionHandler("say", data => done.Add(string.Join('+', data.Parameters)));
        manager.RegisterActionHandler("chain", _ => manager.SetAction("say|chained"));
        // The empty action is skipped, "say|a||" keeps its two empty parameters, and "Say" finds
        // no handler because names are case-sensitive. "chained" is issued while the queue runs
        // and so overtakes "c".
        foreach (string action in (string[])["say|a||", "", "chain", "Say|b", "say|c"]) manager.SetAction(action);
        manager.SetAction("say|forced", forceAction: true);
        Assert.Equal(["forced"], done);

        manager.Activate();
        Assert.Equal(["forced", "a++", "chained", "c"], done);
        Assert.True(game.HasLogged("No handler found for this command: 'Say'"));
        Assert.Throws<ArgumentException>(() => manager.RegisterActionHandler("say", _ => { }));
    });
}

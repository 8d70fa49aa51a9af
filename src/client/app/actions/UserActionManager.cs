/*
 * Parses an action string and hands it to the handler registered for its command. SetAction runs
 * it at once when the manager is active or the call is forced, and otherwise queues it. Activate
 * opens the gate and runs the queue in order of arrival; Deactivate makes later actions wait
 * again.
 */
namespace Pelko;

/// <summary>Runs the text commands of the server, notifications and links. They wait for the home screen unless forced.</summary>
public sealed class UserActionManager
{
    public const char ActionSeparator = '|';

    readonly Queue<string> bufferActions = [];
    /// <summary>
    /// Keys are compared exactly, so a command must match in case too.
    /// </summary>
    readonly Dictionary<string, UserActionHandler> handlers = [];
    bool isReadyToDoActions;

    public delegate void UserActionHandler(ActionData data);

    public static UserActionManager Instance { get; } = new();

    public void SetAction(string? action, bool forceAction = false)
    {
        if (string.IsNullOrEmpty(action)) return;
        if (isReadyToDoActions || forceAction)
        {
            // A forced action does not touch the queue, so it can overtake actions that came
            // earlier.
            DoAction(ParseAction(action));
            return;
        }
        Log.Info($"UserActionManager - SetAction() Enqueue action '{action}'");
        bufferActions.Enqueue(action);
    }

    /// <exception cref="ArgumentException">The command has a handler already.</exception>
    public void RegisterActionHandler(string? command, UserActionHandler? handler)
    {
        if (string.IsNullOrEmpty(command) || handler is null) return;
        if (handlers.ContainsKey(command))
            Log.Warning($"UserActionManager - RegisterActionHandler() There is already a handler for action with command '{command}'");
        // Add throws on a duplicate, after the warning has named the command. To replace a
        // handler, unregister the old one first.
        handlers.Add(command, handler);
    }

    public void UnregisterActionHandler(string? command) => handlers.Remove(command ?? "");

    public void Activate()
    {
        // Set before the queue is emptied, so that an action sent by a running handler runs at
        // once instead of joining the queue.
        isReadyToDoActions = true;
        DequeueBuffer();
    }

    public void Deactivate() => isReadyToDoActions = false;

    static ActionData ParseAction(string action)
    {
        string[] parts = action.Split(ActionSeparator);
        // "path|legal|top" gives the command "path" and the parameters "legal" and "top". Without
        // a separator the whole text is the command and the list is empty.
        return new ActionData(action, parts[0], [.. parts[1..]]);
    }

    void DequeueBuffer()
    {
        while (bufferActions.TryDequeue(out string? action)) DoAction(ParseAction(action));
    }

    void DoAction(ActionData data)
    {
        if (!handlers.TryGetValue(data.Command, out var handler))
        {
            // An unknown command is dropped, not kept for a handler registered later.
            Log.Warning($"UserActionManager - DoAction() No handler found for this command: '{data.Command}'");
            return;
        }
        Log.Info($"UserActionManager - DoAction() '{data.Action}'");
        handler(data);
    }

    /// <summary>An action string as received, and its parts.</summary>
    public readonly record struct ActionData(string Action, string Command, List<string> Parameters);
}

using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// Runs work that no frame waits for on threads that give way to the frame's own. A software renderer fills the window on as many
/// threads as there are cores, so a picture painted in the background at the same priority took a share of every frame that it
/// overlapped: on four cores, the frames after a new set had come in ran ten to twenty milliseconds longer. At the lowest share of
/// the processor, the painting takes the time that the frames leave over, which at thirty a second is most of it.
/// </summary>
public sealed class BackgroundScheduler : TaskScheduler
{
    // Linux's scale of niceness runs from 0, the default, to 19; each step gives a thread some fifth less of a contended core.
    const int Niceness = 19;

    // For setpriority, whose "process" on Linux is the single thread that the id names.
    const int ProcessPriority = 0;

    readonly BlockingCollection<Task> queue = [];

    public BackgroundScheduler(string name, int threads)
    {
        for (int i = 0; i < threads; i++) new Thread(Work) { IsBackground = true, Name = name }.Start();
    }

    protected override void QueueTask(Task task) => queue.Add(task);

    // A frame that must have the result now runs the work itself rather than wait at the back of the line.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();

    void Work()
    {
        GiveWay();
        foreach (var task in queue.GetConsumingEnumerable()) TryExecuteTask(task);
    }

    static void GiveWay()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // On Linux each thread has its own niceness, which a thread may always raise for itself.
            _ = SetPriority(ProcessPriority, GetThreadId(), Niceness);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without them the work runs at the usual priority, as it would on the pool.
        }
    }

    [DllImport("libc.so.6", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc.so.6", EntryPoint = "gettid")]
    static extern int GetThreadId();
}

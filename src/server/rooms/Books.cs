using System.Runtime.ExceptionServices;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Progression;
using Pelko.Server.Questions;

namespace Pelko.Server.Rooms;

/// <summary>The ledger as one room sees it: the work is handed over at once, and its answer taken on the room's turn.</summary>
sealed class Books(Ledger ledger, Room room) : ILedger
{
    /// <summary>Set on the ledger's thread by the first fault, which ends the show; those that follow are its echoes.</summary>
    bool hasFailed;

    public void Charge(
        string gameId, Mode mode, IReadOnlyList<long> playerIds, Action<IReadOnlyDictionary<long, IReadOnlyList<string>>> then) =>
        Ask(() => ledger.Charge(gameId, mode, playerIds), then);

    public void Refund(long playerId, string gameId) => Ask(() => ledger.Refund(playerId, gameId));

    public void MarkSeen(long playerId, Question question) => Ask(() => ledger.MarkSeen(playerId, question));

    public void Settle(long playerId, string gameId, Outcome outcome, Action<GameEvent.GameResult?>? then = null) =>
        Ask(() => ledger.Settle(playerId, gameId, outcome), then ?? (_ => { }));

    void Ask(Action work) => Ask(() =>
    {
        work();
        return true;
    }, _ => { });

    /// <summary>A fault in the work ends the show, as a fault in the show would.</summary>
    void Ask<T>(Func<T> work, Action<T> then)
    {
        room.Expect();
        ledger.Do(() =>
        {
            Action answer;
            try
            {
                var result = work();
                answer = () => then(result);
            }
            catch (Exception exception)
            {
                bool isEcho = hasFailed;
                hasFailed = true;
                answer = isEcho ? () => { } : () => ExceptionDispatchInfo.Throw(exception);
            }
            room.Answer(_ => answer());
        });
    }
}

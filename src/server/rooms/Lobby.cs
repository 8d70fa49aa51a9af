using Pelko.Server.Accounts;
using Pelko.Server.Hosting;
using Pelko.Server.Live;
using Pelko.Server.Modes;
using Pelko.Server.Questions;
using Pelko.Server.Wire;

namespace Pelko.Server.Rooms;

/// <summary>Admits players and seats them in rooms by mode and language. A player holds one seat at a time.</summary>
/// <remarks>
/// One lock covers the lobby and all its rooms. Nothing done under it waits for the network or the disk: a join reads its account
/// before taking it, and a show hands its bookkeeping (fees, questions seen, results) to the <see cref="Ledger"/>'s own thread.
/// </remarks>
sealed class Lobby(PlayerStore players, QuestionBank bank, BotCast cast, Ledger ledger, Dice dice, TimeProvider clock, Action<string> log)
    : IDisposable
{
    /// <summary>Lets in a player who pressed play just as the mode closed.</summary>
    const int ClosingGraceSeconds = 30;

    readonly Lock gate = new();
    readonly List<Room> rooms = [];

    /// <summary>Those who dropped out of a waiting room: their client asks to rejoin, and gets a new seat.</summary>
    readonly HashSet<long> stillWaiting = [];

    public void Join(long playerId, IListener listener, JoinRequest request)
    {
        // The account is read before the lock is taken, so that waiting for the disk holds up this player and no other.
        var player = players.Get(playerId);
        // The judge's dictionary of the player's language is read while the room fills, seconds before the first question:
        // read at the login, it took the cores that the launch builds the home screen with.
        bank.Ready(player.Language);
        lock (gate)
        {
            Sweep();
            var room = RoomOf(playerId);
            var seat = room?.SeatOf(playerId);
            // A join repeated on the line that holds the seat changes nothing; a rejoin on it is sent the room again.
            if (seat?.Listener == listener && !request.Rejoin)
                return;

            if (request.Mode is not { } mode || request.PlayerData.Id != player.UserId)
                listener.Send(new GameEvent.Error(ErrorKeys.InvalidRequest));
            else if (request.Rejoin && seat is not null)
                room!.Run(show => show.Rejoin(seat, listener));
            else if (!stillWaiting.Remove(playerId) && request.Rejoin)
                listener.Send(new GameEvent.Error(ErrorKeys.GameNotFound));
            else if (Obstacle(player, mode) is { } errorKey)
                listener.Send(new GameEvent.Error(errorKey));
            else
            {
                room?.Run(show => show.Withdraw(seat!));
                var newcomer = new Contestant(request.CardFor(player), mode) { PlayerId = playerId, Listener = listener };
                RoomFor(mode, player.Language).Run(show => show.Enter(newcomer));
            }
        }
    }

    /// <summary>Acts on the player's seat, if this connection is the one that holds it.</summary>
    public void Act(long playerId, IListener listener, Action<Show, Contestant> action)
    {
        lock (gate)
        {
            var room = RoomOf(playerId);
            room?.CatchUp();
            if (room?.SeatOf(playerId) is { } seat && seat.Listener == listener)
                room.Run(show => action(show, seat));
        }
    }

    public void Leave(long playerId, IListener listener) => Act(playerId, listener, (show, seat) =>
    {
        if (show.HasFreeSeat)
            stillWaiting.Add(playerId);
        show.Disconnect(seat);
    });

    /// <summary>Takes every person out of every show for good, as a line that never comes back does: a show begun counts as lost.</summary>
    public void WithdrawEveryone()
    {
        lock (gate)
            rooms.ForEach(room => room.Run(show => show.Stage.People.ForEach(show.Withdraw)));
    }

    public void Dispose()
    {
        lock (gate)
        {
            rooms.ForEach(room => room.Dispose());
            rooms.Clear();
        }
    }

    string? Obstacle(Player player, Mode mode)
    {
        long now = clock.GetUtcNow().ToUnixTimeSeconds();
        if (player.Rank < mode.RequiredRank)
            return ErrorKeys.ModeLocked;
        if (mode.Opening is { } opening && !opening.IsOpen(now) && !opening.IsOpen(now - ClosingGraceSeconds))
            return ErrorKeys.ModeClosed;
        if (!player.CanPay(mode.Fee))
            return ErrorKeys.NoCredit;
        return bank.All.Count == 0 ? ErrorKeys.NoQuestions : null;
    }

    Room? RoomOf(long playerId) => rooms.Find(room => room.SeatOf(playerId) is not null);

    Room RoomFor(Mode mode, Language language)
    {
        var room = rooms.Find(room => room.Show.HasFreeSeat && room.Show.Stage.Mode == mode && room.Show.Stage.Language == language);
        if (room is null)
        {
            var stage = new Stage(mode, language, dice.NewRandom());
            room = new Room(books => new Show(Secrets.Create(), stage, bank, cast, books), ledger, gate, clock, log);
            rooms.Add(room);
        }
        return room;
    }

    void Sweep()
    {
        rooms.ForEach(room => room.CatchUp());
        foreach (var room in rooms.FindAll(room => room.IsFinished))
        {
            room.Dispose();
            rooms.Remove(room);
        }
    }
}

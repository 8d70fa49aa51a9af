namespace Pelko.Server.Live;

/// <summary>The rules and the pace of a live game. Times are in seconds.</summary>
static class Rules
{
    public const int Seats = 6;

    public static readonly Round[] Rounds =
    [
        new(Number: 1, Points: [2, 2, 2, 2, 2], Malus: [0, 0, 0, 0, 0], FastestBonus: 1, GoOn: 4, Intro: 6, StartDelay: 1.5),
        new(Number: 2, Points: [2, 2, 3, 3, 4], Malus: [1, 1, 1, 2, 2], FastestBonus: 0, GoOn: 2, Intro: 6, StartDelay: 2.5),
        new(Number: 3, Points: new int[7], Malus: new int[7], FastestBonus: 0, GoOn: 1, Intro: 10, StartDelay: 1.5),
    ];

    public const double BuzzTime = 8, AnswerTime = 12;

    public const int FullEnergy = 100;
    public const int FlashKoQuestions = 4;

    /// <summary>How far a client's clock and deadlines may trail the server's.</summary>
    public const double Latency = 0.5;

    public const double BotArrivalGap = 1.15;
    public const double SeatKeptFor = 60;
    public const double EmoteGap = 0.25;

    // Each pause lasts as long as the sequence that the client plays in it.
    public const double SmokePause = 2;
    public const double VerdictPause = 1.6, HeldPunchPause = 2.6;
    public const double SolutionPause = 3;
    public const double EliminationPause = 5;

    /// <summary>How long the question's text takes to appear.</summary>
    public static double RevealTime(string label) => Math.Clamp(Math.Round(label.Length * 0.04, 2), 1.2, 3);

    /// <summary>30 for a buzz within 1.5 s, falling to 10 at 6.5 s.</summary>
    public static int Damage(double buzzTime) => (int)Math.Clamp(Math.Round(36 - 4 * buzzTime), 10, 30);

    /// <summary>When the client has finished showing the points of the player in this place.</summary>
    public static double PointsShownAfter(int place, bool hasBonus) => place * 0.4 + 2.5 + (hasBonus ? 1 : 0);
}

namespace Pelko.Server.Progression;

/// <summary>The achievements earned by what happens in a live game, numbered by their ids.</summary>
enum Feat
{
    Flawless = 14,
    FirstRoundPoints = 15,
    FastAnswer = 16,
    SecondRoundPoints = 17,
    SameTime = 18,
    OnlyOneRight = 19,
    EveryoneRight = 20,
}

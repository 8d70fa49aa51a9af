using Pelko.Bench;

// The game's state is process-wide and a launch can be timed only once, so each trial is a process of its own.
switch (args)
{
    case []: return Report.Print();
    case ["bare"]: BareWindow.Run(); break;
    case ["sign-up", var data]: TestGame.Play(data, game => game.SignUp()); break;
    case ["launch", var data]: LaunchTrial.Run(data, thenMinimise: false); break;
    case ["minimise", var data]: LaunchTrial.Run(data, thenMinimise: true); break;
    case ["play", var data]: TestGame.Play(data, game => new PlayTrial(game).Run()); break;
    case ["growth", var data]: TestGame.Play(data, GrowthTrial.Run); break;
    case ["judge"]: JudgeTrial.Run(); break;
    default: return 2;
}
return 0;

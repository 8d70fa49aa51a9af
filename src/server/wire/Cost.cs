namespace Pelko.Server.Wire;

/// <summary>What a call asks of the server, which decides how it waits for the database and whether it is held to a rate.</summary>
enum Cost
{
    /// <summary>Never touches the database, so it waits for nobody.</summary>
    Free,

    /// <summary>Waits its turn for the database without holding a thread.</summary>
    Reads,

    /// <summary>Writes or costs, so besides waiting its turn it is held to the rates of costly calls, by address and by account.</summary>
    Writes,
}

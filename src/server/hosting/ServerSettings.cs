namespace Pelko.Server.Hosting;

/// <summary>The values of the game's settings file that the server shares with its clients.</summary>
sealed record ServerSettings(string LoginConstant, string ImageUploadKey);

using Microsoft.Extensions.Hosting;

namespace Pelko.Server.Hosting;

/// <summary>Replaces the console lifetime, so that Ctrl-C and SIGTERM stay with the process that embeds the server.</summary>
sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}

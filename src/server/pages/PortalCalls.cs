using Pelko.Server.Accounts;
using Pelko.Server.Wire;

namespace Pelko.Server.Pages;

/// <summary>Stands in for the partner portal: it wants every player, and shows its page to ticket holders.</summary>
sealed class PortalCalls(PlayerStore players, Tickets tickets, Site site)
{
    const string AppId = "KX4";

    public void Map(Routes routes)
    {
        routes.PostAsPlayer("/qlv/data", (call, id) => new
        {
            Url = call.Origin,
            ClientUrl = call.Origin + "/portal",
            Token = tickets.Issue(Tickets.ForPortal, id),
            players.Get(id).Rating,
            AppId,
        });

        // Anybody may call the check, so it does not tell whether an account exists.
        routes.Get("/user/check", call =>
            new { NeedUser = call.Text("appId") == AppId, CheckValue = Secrets.Hash(call.Text("appUserId")) });

        routes.Get("/portal", call =>
            tickets.Check(Tickets.ForPortal, call.Optional("token") ?? "") is null
                ? throw RefusedException.Unauthorized()
                : site.Page("portal", call), Cost.Reads);
    }
}

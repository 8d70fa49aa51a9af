/*
 * Reads and stores a player's consents under a base path of its own. Both routes look up the
 * player from the token in the call and answer 401 when there is none. A status is a word in an
 * update, but its position in the list of statuses in the table and in answers. The order of that
 * list is therefore part of the stored data.
 */
using System.Text.Json;
using Dapper;
using Microsoft.AspNetCore.Http;
using Pelko.Server.Accounts;
using Pelko.Server.Storage;
using Pelko.Server.Wire;

namespace Pelko.Server.Consent;

/// <summary>The consent service: keeps each player's answer to the four consents.</summary>
sealed class ConsentCalls(Database database, PlayerStore players)
{
    /// <summary>
    /// The boot answer gives clients this same path.
    /// </summary>
    public const string BasePath = "/gdpr";

    static readonly string[] Names = ["Cgu", "Advertising", "Analytics", "Notifications"];

    /// <summary>Updates carry these names; answers carry their positions.</summary>
    static readonly string[] Statuses = ["unknown", "granted", "revoked"];

    static readonly Reply InvalidToken = Reply.Text("Invalid token...", "text/plain") with { Status = StatusCodes.Status401Unauthorized };

    public void Map(Routes routes)
    {
        routes.Post(BasePath + "/consent/consents", call => Authenticate(call) is { } id ? Read(call, id) : InvalidToken, cost: Cost.Reads);
        routes.Post(BasePath + "/consent/updateConsents", call => Authenticate(call) is { } id ? Update(call, id) : InvalidToken, cost: Cost.Writes);
    }

    long? Authenticate(Call call) => players.Authenticate(call.Optional("token") ?? "");

    Reply Read(Call call, long id)
    {
        // Only answered consents have a row. For the others GetValueOrDefault gives 0, the
        // position of "unknown", so a new player still gets a full list.
        var stored = database.Transact(sql =>
            sql.Query<(string, int)>("SELECT Name, Status FROM Consents WHERE PlayerId = @id", new { id }).ToDictionary());
        var record = new
        {
            InitConsentWebviewMode = 0,
            ConsentWebviewUrl = call.Origin + "/privacy",
            Consents = Names.Select(name => new
            {
                ConsentId = name,
                ConsentStatus = stored.GetValueOrDefault(name),
                IsMandatory = name == "Cgu",
                RequireAdvertisingAd = name == "Advertising",
            }),
        };
        // This record's members are capitalised, unlike the backend's.
        return Reply.Text(JsonSerializer.Serialize(record), "application/json");
    }

    object Update(Call call, long id)
    {
        // IndexOf turns "revoked" into 2, and a word that is not in the list into -1, which the
        // check below refuses.
        var rows = call.Records<Choice>("consents", maxLength: 1024)
            .Select(choice => new { id, name = choice.ConsentId, status = Array.IndexOf(Statuses, choice.ConsentStatus) })
            .ToList();

        // The client looks only at the HTTP status of this call.
        if (rows.Exists(row => row.status < 0 || !Names.Contains(row.name)))
            throw new RefusedException(ErrorKeys.InvalidRequest, "Unknown consent or status", StatusCodes.Status400BadRequest);

        // The rows were checked together before this, so one bad choice keeps the whole update
        // from being stored. Dapper runs the statement once for each row.
        database.Transact(sql => sql.Execute("INSERT OR REPLACE INTO Consents VALUES (@id, @name, @status)", rows));
        return new { };
    }

    sealed record Choice(string ConsentId, string ConsentStatus);
}

/*
 * Serves static images and HTML pages, each page built on request from a shared layout and a body
 * in the caller's language. Map registers the public ones; the portal page comes through
 * PortalCalls, which checks a ticket before calling Page.
 */
using Pelko.Server.Accounts;
using Pelko.Server.Modes;
using Pelko.Server.Wire;

namespace Pelko.Server.Pages;

/// <summary>The pages that the game's web view opens, each in the language that its address asks for.</summary>
sealed class Site(string directory)
{
    static readonly string[] PublicPages = ["terms", "privacy", "faq", "legalfaq", "community", "quintaro"];
    static readonly string[] Images = ["pelko.png", "quintaro.png"];

    public void Map(Routes routes)
    {
        foreach (string page in PublicPages)
            routes.Get($"/{page}", call => Page(page, call));
        foreach (string image in Images)
            routes.Get($"/images/{image}", _ => Reply.FromFile(Path.Combine(directory, "images", image), "image/png"));
    }

    public Reply Page(string name, Call call)
    {
        string? languageId = call.Optional("languageId");
        // Ids are compared as text, so a missing, malformed or unknown one falls back to English
        // instead of failing.
        var language = Array.Find(Language.All, candidate => $"{candidate.Id}" == languageId) ?? Language.English;
        // The body goes in first, so language placeholders inside it are filled too.
        string html = File.ReadAllText(Path.Combine(directory, "layout.html"))
            .Replace("{{content}}", ModeTerms.Fill(File.ReadAllText(Path.Combine(directory, language.Code, $"{name}.html"))))
            .Replace("{{language}}", language.Code)
            .Replace("{{languageId}}", $"{language.Id}");
        return Reply.Text(html, "text/html; charset=utf-8");
    }
}

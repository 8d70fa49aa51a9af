/*
 * Fetches the site's pages in each language from a test server, the logged-in player's portal page
 * among them, and checks that the texts differ and the local links answer. It ends with the
 * portal's user check.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Pelko.Server.Tests;

using Pelko.Server.Accounts;

public class SiteTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task EveryPageIsTranslatedAndItsLinksLeadSomewhere()
    {
        await using var server = await TestServer.Start();
        var portal = await (await server.Login()).Call("/qlv/data");
        string portalPage = $"{portal.Text("clientUrl")}?token={portal.Text("token")}&";

        foreach (string page in (string[])["/terms?", "/privacy?", "/faq?", "/legalfaq?", "/community?", "/quintaro?", portalPage])
        {
            var bodies = new HashSet<string>();
            foreach (var language in Language.All)
            {
                string html = await (await server.Get($"{page}languageId={language.Id}")).Content.ReadAsStringAsync(Cancel);
                // Tags are stripped first, so two languages that differ in markup alone count as
                // the same text, and Add returns false for the second.
                Assert.True(bodies.Add(Regex.Replace(html, "<[^>]*>", "")), $"{page} in {language.Code}");
                Assert.Equal(page == portalPage, html.Contains("unity://notifyRewards"));
                // The dot stands for the opening quote, and the slash after it limits the check to
                // links within the site.
                foreach (Match link in Regex.Matches(html, "(?:href|src)=.(/[^\"]*)"))
                    Assert.Equal(HttpStatusCode.OK, (await server.Get(link.Groups[1].Value)).StatusCode);
            }
        }

        var check = await (await server.Get($"{portal.Text("url")}/user/check?appId={portal.Text("appId")}&appUserId=1")).ReadJson();
        Assert.True(check.Flag("success") && check.Flag("needUser") && check.Text("checkValue").Length > 0);
    }
}

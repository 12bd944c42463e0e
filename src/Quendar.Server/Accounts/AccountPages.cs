/*
 * Serves the verification link: it takes the code from the query, has Contacts.Verify redeem it in
 * a store transaction, and answers with a small page, as 200 or 404.
 */
namespace Quendar.Server;

/// <summary>The page that a verification link opens, outside the game.</summary>
public static class AccountPages
{
    public static void MapAccountPages(this WebApplication app) =>
        app.MapGet("/" + Contacts.VerifyPath, async (HttpContext http, ServerContext server) =>
        {
            // A missing code and one given twice both count as no code.
            var code = http.Request.Query["code"] is { Count: 1 } values ? values[0] ?? "" : "";
            // The shape is checked first, so a malformed code never opens a transaction.
            var verified = code.Length == Codes.VerificationLength && code.All(char.IsAsciiLetterOrDigit)
                && await server.Store.InTransaction(db =>
                    Contacts.Verify(db, code, server.Clock.GetUtcNow().ToUnixTimeSeconds()), http.RequestAborted);
            // Both texts are constants, so nothing from the request gets into the HTML below.
            var text = verified
                ? "Your address is verified. Choose in the game which notifications you want."
                : "This link is not valid any more: it has been used, or it is older than two days. Ask the game for a new one.";
            return Results.Content(
                $"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>Quendar</title></head><body><p>{text}</p></body></html>",
                "text/html; charset=utf-8", statusCode: verified ? 200 : 404);
        });
}

namespace Tavrin.BugReport;

/// <summary>One language of the form.</summary>
public sealed record BugReportLanguage(SystemLanguage Name, BugReportTranslations Translations)
{
    public static List<BugReportLanguage> All =>
    [
        new(SystemLanguage.English, new(
            "Report a bug", "Your e-mail", "name@example.com", "What happened?", "Tell us what you did and what went wrong.", "Send",
            "Sending…", "Thank you! Your report was sent.", "Your report could not be sent.", "Please wait a little before the next report.")),
        new(SystemLanguage.French, new(
            "Signaler un bug", "Ton e-mail", "nom@example.com", "Que s’est-il passé ?", "Dis-nous ce que tu as fait et ce qui n’a pas marché.",
            "Envoyer", "Envoi…", "Merci ! Ton rapport a été envoyé.", "Ton rapport n’a pas pu être envoyé.",
            "Patiente un peu avant le prochain rapport.")),
        new(SystemLanguage.Spanish, new(
            "Informar de un error", "Tu correo", "nombre@example.com", "¿Qué ha pasado?", "Cuéntanos qué hiciste y qué salió mal.", "Enviar",
            "Enviando…", "¡Gracias! Tu informe se ha enviado.", "No se ha podido enviar tu informe.", "Espera un poco antes del próximo informe.")),
        new(SystemLanguage.German, new(
            "Fehler melden", "Deine E-Mail", "name@example.com", "Was ist passiert?", "Sag uns, was du getan hast und was schiefging.", "Senden",
            "Wird gesendet…", "Danke! Dein Bericht wurde gesendet.", "Dein Bericht konnte nicht gesendet werden.",
            "Bitte warte kurz vor dem nächsten Bericht.")),
        new(SystemLanguage.Dutch, new(
            "Fout melden", "Je e-mailadres", "naam@example.com", "Wat is er gebeurd?", "Vertel wat je deed en wat er misging.", "Versturen",
            "Versturen…", "Bedankt! Je melding is verstuurd.", "Je melding kon niet worden verstuurd.", "Wacht even voor je volgende melding.")),
    ];
}

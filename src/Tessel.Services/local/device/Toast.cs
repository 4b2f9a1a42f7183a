namespace Tessel.Services.Local;

static class Toast
{
    public static void Show(string text) => Resources.LoadTemplate(nameof(Toast)).Clone().Get<Label>("text").Text = text;
}

/*
 * Shows a short text by cloning a template and filling in its label; without the template nothing
 * appears.
 */
namespace Tessel.Services.Local;

static class Toast
{
    public static void Show(string text)
    {
        if (Resources.TryCloneTemplate(nameof(Toast)) is { } toast)
            toast.Get<Label>("text").Text = text;
    }
}

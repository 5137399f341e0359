/*
 * Merges string dictionaries: the source's value wins a shared key, other target entries stay.
 */
namespace Moonrest.Desktop;

static class DictionaryExtensions
{
    public static void CopyInto(this Dictionary<string, string> source, Dictionary<string, string> target)
    {
        foreach (var (key, value) in source)
            target[key] = value;
    }
}

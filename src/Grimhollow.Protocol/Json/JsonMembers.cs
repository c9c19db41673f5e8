using System.Text.Json;

namespace Grimhollow.Protocol;

/// <summary>Looks into a JSON object by the reading rules: the exact key, otherwise without regard to case.</summary>
static class JsonMembers
{
    public static bool TryFind(JsonElement element, string key, out JsonElement value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
            return false;
        if (element.TryGetProperty(key, out value))
            return true;
        foreach (var member in element.EnumerateObject())
        {
            if (string.Equals(member.Name, key, StringComparison.OrdinalIgnoreCase))
            {
                value = member.Value;
                return true;
            }
        }
        return false;
    }
}

using System.Globalization;
using System.Text.Json.Serialization;

namespace SweetCounter.Game;

/// <summary>A served customer in the friends feed.</summary>
public sealed record FriendInfo
{
    /// <summary>Always empty, and there for the stored form only: the picture is found by its name.</summary>
    public ObjectReference headImage { get; } = new(0);

    public string headImageUrl { get; init; } = "";

    public string nickName { get; init; } = "";

    /// <summary>The local time of the visit, as <see cref="Stamp"/> writes it.</summary>
    public string time { get; init; } = "";

    public string describe { get; init; } = "";

    public int praise { get; init; }

    [JsonIgnore]
    public DateTime? VisitedAt => DateTime.TryParse(time, CultureInfo.InvariantCulture, out var moment) ? moment : null;

    public static string Stamp(DateTime moment) => moment.ToString("G", CultureInfo.InvariantCulture);

    public sealed record ObjectReference(int instanceID);
}

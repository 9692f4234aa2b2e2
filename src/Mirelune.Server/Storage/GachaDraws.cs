/*
 * Draws gacha prizes for an account and reports the event's state and the latest draw. Draw first
 * looks for a stored result under the draw id; only without one does it merge the client's
 * costumes into the costumes table, pick each prize through Pick and store the results as JSON
 * text. That text is what a repeated draw and Last read back. The costumes table is the shared
 * record of ownership: Current compares it with the event's costumes, and Draw uses it to
 * recognise duplicates.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Mirelune.Server.Catalogue;
using Mirelune.Server.Http;

namespace Mirelune.Server.Storage;

/// <summary>
/// Gacha draws. Each draw carries an id chosen by the client; a draw sent again under the same id
/// answers the first result and draws nothing, so a lost reply never costs a second draw. A costume
/// the player already owns is paid out as <see cref="GachaEvent.DuplicateCostume"/>, so each row's
/// chance stays exactly the one shown.
/// </summary>
internal static class GachaDraws
{
    /// <summary>
    /// The status is "completed" once each of the event's costumes has a row for this account; it
    /// also holds for an event without costumes, since All is true on an empty list.
    /// </summary>
    public static object Current(DbSession db, Caller caller, GachaEvent gacha)
    {
        var owned = Owned(db, caller.AccountId);
        return new JsonObject
        {
            ["costumeCategory"] = new JsonArray([.. gacha.Categories.Select(c => (JsonNode)c)]),
            ["eventStatus"] = gacha.Costumes.All(c => owned.Contains(c.ItemId)) ? "completed" : "open",
            ["costumelist"] = new JsonArray([.. gacha.Costumes.Select(GachaEventJson.CostumeRow)]),
        };
    }

    public static JsonNode Draw(DbSession db, Caller caller, GachaEvent gacha, GachaDrawRequest request, long now)
    {
        var price = gacha.PriceFor(request.Count) ?? throw ApiException.BadRequest($"no offer draws {request.Count} prizes");
        // Sorting makes the signature independent of the order the client lists its costumes in: a
        // count of 10 with 7 and 3 owned gives "10|3,7" either way. A changed count or list under
        // the same id is a conflict.
        var signature = $"{request.Count}|{string.Join(',', request.Owned.Order())}";
        var earlier = db.Query("SELECT request, results FROM draws WHERE account_id = $a AND draw_id = $d",
            r => (Request: r.GetString(0), Results: r.GetString(1)), ("$a", caller.AccountId), ("$d", request.DrawId)).SingleOrDefault();
        // Without a stored draw SingleOrDefault gives a default tuple, whose Results is null; the
        // column itself is NOT NULL.
        if (earlier.Results is not null)
        {
            return earlier.Request == signature
                ? JsonNode.Parse(earlier.Results)!
                : throw ApiException.Conflict("this draw id was used for a different draw");
        }
        // Must come before Owned is read below, so that a costume the client reports counts as a
        // duplicate in this very draw. Ids that are not costumes are skipped.
        foreach (var costume in request.Owned.Where(ItemTable.IsCostume))
        {
            Record(db, caller.AccountId, costume, "owned", now);
        }
        var owned = Owned(db, caller.AccountId);
        var results = new JsonArray();
        for (var i = 0; i < request.Count; i++)
        {
            // GetInt32 excludes its upper bound, so the quotient runs from 0 to just under 1, as
            // Pick expects.
            var row = Pick(gacha, RandomNumberGenerator.GetInt32(int.MaxValue) / (double)int.MaxValue);
            // Add returns false for a costume already in the set and otherwise puts it there, so
            // the same costume won twice in one draw pays out the duplicate prize the second time.
            // That result keeps the grade of the row that was hit.
            if (row.IsCostume && !owned.Add(row.ItemId))
            {
                results.Add(Result(GachaEvent.DuplicateCostume.ItemId, GachaEvent.DuplicateCostume.Count, row.Grade));
                continue;
            }
            if (row.IsCostume)
            {
                Record(db, caller.AccountId, row.ItemId, "gacha", now);
            }
            results.Add(Result(row.ItemId, row.Count, row.Grade));
        }
        db.Execute(
            "INSERT INTO draws (account_id, draw_id, request, results, count, price, at) VALUES ($a, $d, $r, $res, $c, $p, $now)",
            ("$a", caller.AccountId), ("$d", request.DrawId), ("$r", signature), ("$res", results.ToJsonString()),
            ("$c", price.Count), ("$p", price.Price), ("$now", now));
        return results;
    }

    /// <summary>
    /// The highest id is the latest draw; an account without draws gets the same shape with an
    /// empty list and zeros.
    /// </summary>
    public static object Last(DbSession db, Caller caller) => db.Query(
        "SELECT results, count, price FROM draws WHERE account_id = $a ORDER BY id DESC LIMIT 1",
        r => (object)new JsonObject
        {
            ["results"] = JsonNode.Parse(r.GetString(0)),
            ["price"] = new JsonObject { ["count"] = r.GetInt32(1), ["price"] = r.GetInt32(2) },
        },
        ("$a", caller.AccountId)).FirstOrDefault()
        ?? new JsonObject { ["results"] = new JsonArray(), ["price"] = new JsonObject { ["count"] = 0, ["price"] = 0 } };

    /// <summary>The row that a uniform number in [0, 1) falls on, walking the chances in table order.</summary>
    public static GachaPrize Pick(GachaEvent gacha, double roll)
    {
        // With chances 0.2, 0.3 and 0.5, a roll of 0.4 is not below 0.2 but is below 0.5, so it
        // picks the second row. A row with chance 0 leaves the total unchanged and is never hit.
        var total = 0.0;
        foreach (var row in gacha.Rows)
        {
            total += row.Chance;
            if (roll < total)
            {
                return row;
            }
        }
        // Reached when the chances add up to slightly less than 1 through rounding and the roll
        // lies above the sum; rows that cannot be won are passed over.
        return gacha.Rows.Last(row => row.Chance > 0);
    }

    /// <summary>Records a costume the player has won or owns; recording it again changes nothing.</summary>
    public static void Record(DbSession db, long accountId, int itemId, string source, long now) => db.Execute(
        "INSERT OR IGNORE INTO costumes (account_id, item_id, source, added) VALUES ($a, $i, $s, $now)",
        ("$a", accountId), ("$i", itemId), ("$s", source), ("$now", now));

    private static HashSet<int> Owned(DbSession db, long accountId) =>
        [.. db.Query("SELECT item_id FROM costumes WHERE account_id = $a", r => r.GetInt32(0), ("$a", accountId))];

    private static JsonObject Result(int itemId, int count, int grade) => new() { ["itemId"] = itemId, ["count"] = count, ["grade"] = grade };
}

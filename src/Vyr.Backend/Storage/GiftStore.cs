using Vyr.Backend.Settings;

namespace Vyr.Backend.Storage;

/// <summary>Who has redeemed which gift code.</summary>
internal sealed class GiftStore(Database database)
{
    // Test and change are one statement, so overlapping requests can neither pay twice nor pass the quota.
    public bool Redeem(GiftCode gift, string userId) => 1 == database.Execute(
        "INSERT OR IGNORE INTO gift_uses SELECT $1, $2 WHERE (SELECT count(*) FROM gift_uses WHERE code = $1) < $3",
        gift.Code, userId, gift.Quota);

    public bool HasRedeemed(GiftCode gift, string userId) =>
        database.Query("SELECT 1 FROM gift_uses WHERE code = $1 AND user_id = $2", _ => true, gift.Code, userId) is [_];
}

namespace Slingshot.Game.Data;

/// <summary>
/// Entries of the president and event tables that are also true of presidents other than the ones
/// whose rows hold them. A question about such an entry never offers those presidents as wrong
/// choices, because a child who picked one would be right. Three fields separated by "|", padded
/// with tabs: the key word of the entry's field (party, nickname, quote, facts or event) | the
/// entry exactly as its table writes it | the other presidents' IDs, joined by ",".
/// Where a rewording could make an entry true of one president alone without losing what it teaches,
/// the entry is reworded instead of listed here.
/// </summary>
public static class AlsoTrueTable
{
    public static readonly string[] Rows =
    [
        // The party of Jefferson, Madison, Monroe and John Quincy Adams called itself Republican.
        "\tparty\t|\tRepublican\t|\t3,4,5,6\t",
        // Said of the other vice presidents who became president when a president died in their time.
        "\tnickname\t|\tHis Accidency\t|\t13,21\t",
        // Franklin Pierce was hailed as "Young Hickory of the Granite Hills".
        "\tnickname\t|\tYoung Hickory\t|\t14\t",
        // Andrew Jackson led the party that Van Buren organized.
        "\tfacts\t|\thelped found the Democratic Party\t|\t7\t",
        // Buchanan and Hayes also promised a single term and kept the promise.
        "\tfacts\t|\tkept a promise to serve only one term\t|\t15,19\t",
        // The last Confederate armies surrendered after Lincoln's death.
        "\tevent\t|\tthe Civil War\t|\t17\t",
        // The panic began in February 1893, before Benjamin Harrison's term ended.
        "\tevent\t|\tthe Panic of 1893\t|\t23\t",
    ];
}

/*
 * Shows one ranking entry, both for the rows of the list and for the player's own row below it.
 * initialize unpacks the entry and passes it to set, which hides most of the row when there is no
 * rank and otherwise fills it part by part. The reward comes from the same table that
 * UIRankingGetReward uses for claims.
 */
using System.Globalization;

namespace Brookmere.Game;

public class UIRankingScrollItemCreateData : UIScrollItemCreateData
{
    public required FirebaseRankingData rankingData;
}

/// <summary>One player's row. All that it shows was written by that player's device.</summary>
public class UIRankingScrollItem : UIScrollItem
{
    private const int MEDAL_COUNT = 3;
    /// <summary>
    /// Counted in text elements, that is, in characters as a reader sees them, and not in chars.
    /// </summary>
    private const int LONGEST_NAME = 20;

    private Label m_ranking = null!;
    private Image m_medal = null!;
    private SceneObject m_portrait = null!;
    private Image m_profile = null!;
    private Image m_country = null!;
    private Label m_level = null!;
    private Label m_id = null!;
    private Label m_record = null!;
    private Image m_rewardIcon = null!;
    private Label m_rewardCount = null!;

    public static void layOut(UIRankingScrollItem item) => item.Object.asCard(
        Kit.box(88, 100,
            Kit.icon(null, 104).at(0, 6).bind(out item.m_medal),
            Kit.outlined("", 42).size(84, 60).at(0, -6).bind(out item.m_ranking)),
        Kit.picture("Flags/world", 72, 52).bind(out item.m_country),
        Kit.box(96, 96, Kit.picture("Rewards/Angler", 96, 96), Kit.icon(null, 96).bind(out item.m_profile)).clipped(24)
            .bind(out item.m_portrait),
        Kit.column(
            Kit.heading("", 40).verbatim().align(Align.Left).fillWidth().bind(out item.m_id),
            Kit.note("").bind(out item.m_level)).gap(0).align(Align.Left).fillWidth().clipped(),
        Kit.column(
            Kit.heading("", 40).color(Skins.shade(Palette.Blue)).bind(out item.m_record),
            Kit.row(Kit.icon(null, 44).bind(out item.m_rewardIcon), Kit.heading("", 36).bind(out item.m_rewardCount)).gap(8))
            .gap(0).align(Align.Right).width(230)).gap(16).pad(new Edges(16, 10, 28, 18)).height(136);

    public override void initialize(UIScrollItemCreateData createData)
    {
        base.initialize(createData);
        set(((UIRankingScrollItemCreateData)createData).rankingData);
    }

    public void set(FirebaseRankingData data)
    {
        // A rank of 0 or less means not entered. The parts are switched back on for a real rank,
        // because the player's own row is reused from one refresh to the next.
        setActive(data.ranking > 0);
        if (data.ranking <= 0)
            return;

        setRanking(data.ranking);
        setProfile(data.profileUrl);
        setCountry(data.countryCode);
        setLevel(data.userLevel);
        setId(data.userId);
        setRecord(GameHelper.fishSizeIntToFloat(data.score));
        setReward(data.ranking);
    }

    /// <summary>
    /// The country picture is not among these parts, so it stays in view on a row without a rank.
    /// </summary>
    private void setActive(bool isActive)
    {
        m_portrait.Active = isActive;
        // The cast gives the collection expression the type it needs to be looped over.
        foreach (var field in (Component[])[m_ranking, m_medal, m_level, m_id, m_record, m_rewardIcon, m_rewardCount])
            field.Object.Active = isActive;
    }

    private void setRanking(int ranking)
    {
        m_ranking.Text = ranking.ToString();
        // Ranks 1 to 3 have a picture each, so rank 2 loads "Rewards/Medal2", and rank 4 onwards
        // shares the plate.
        m_medal.Sprite = Kit.sprite(ranking <= MEDAL_COUNT ? $"Rewards/Medal{ranking}" : "Rewards/RankPlate");
    }

    // The web layer fetches only http(s), within a limit of time and size.
    private void setProfile(string url)
    {
        if (url.Length == 0)
            return;

        KarnHelper.downloadTexture(this, url, sprite =>
        {
            // The download may end after the row is gone, for example when the list has been
            // rebuilt meanwhile.
            if (m_profile.Exists())
                m_profile.Sprite = sprite;
        });
    }

    private void setCountry(string countryCode)
    {
        // An unknown code leaves the picture as it was, which on a new row is the world flag.
        if (GameTableManager.instance.getTable<CountryTable>(eTable.Country).getByCountryCode(countryCode) is { } row)
            m_country.Sprite = GameResourceManager.instance.getSprite(row.spriteId);
    }

    private void setLevel(int level) => m_level.Text = StringHelper.toLevel(level);

    private void setId(string userId)
    {
        // Line breaks become spaces so that the name keeps to one line, and cutting by text
        // elements does not split an emoji or a letter from its accent.
        var name = new StringInfo(userId.ReplaceLineEndings(" "));
        // A name of 20 is shown whole. One of 21 keeps its first 19 and gains the ellipsis, which
        // makes 20 again.
        m_id.Text = name.LengthInTextElements > LONGEST_NAME
            ? name.SubstringByTextElements(0, LONGEST_NAME - 1) + "…"
            : name.String;
    }

    private void setRecord(float fishSize) => m_record.Text = StringHelper.fishSizeToStandardUnit(fishSize);

    private void setReward(int ranking)
    {
        var row = UIRankingGetReward.findRow(ranking);
        // Runs after setActive has switched both on, so a rank beyond the reward table ends with
        // them hidden.
        m_rewardIcon.Object.Active = m_rewardCount.Object.Active = row != null;
        if (row == null)
            return;

        m_rewardIcon.Sprite = GameResourceManager.instance.getCurrency(row.rewardType);
        m_rewardCount.Text = SystemHelper.toStr(row.rewardCount, true);
    }
}

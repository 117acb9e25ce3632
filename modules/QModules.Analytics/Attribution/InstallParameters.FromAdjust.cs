/*
 * Holds a mutable copy of an AdjustAttribution that can be stored, and turns it into event
 * properties. CopyFrom fills it, ToAttribution gives the record back, and the two populate methods
 * write into a dictionary that the caller owns. InstallParameters keeps two of these with
 * different suffixes, so that both can write to one dictionary without their names clashing.
 */
using Arenix.Engine.Storage;

namespace QModules.Analytics;

internal sealed partial class InstallParameters
{
    /// <summary>One stored attribution. Its suffix tells the first one's user properties from the latest one's.</summary>
    internal sealed class FromAdjust
    {
        public string adid = string.Empty;
        public string network = string.Empty;
        public string adgroup = string.Empty;
        public string campaign = string.Empty;
        public string creative = string.Empty;
        public string clickLabel = string.Empty;
        public string trackerName = string.Empty;
        public string trackerToken = string.Empty;
        public string costType = string.Empty;
        public double costAmount;
        public string costCurrency = string.Empty;

        [Stored]
        private string m_suffix = string.Empty;

        /// <summary>
        /// Tells a cost of zero from no cost, as costAmount can't be null: a reported 0 is kept as
        /// true and 0, a missing cost as false and 0.
        /// </summary>
        [Stored]
        private bool m_haveCost;

        public static FromAdjust Empty(string suffix) => new() { m_suffix = suffix };

        /// <summary>
        /// Overwrites each value but the suffix, which belongs to this slot and not to the
        /// attribution.
        /// </summary>
        public void CopyFrom(AdjustAttribution attribution)
        {
            adid = attribution.adid;
            network = attribution.network;
            adgroup = attribution.adgroup;
            campaign = attribution.campaign;
            creative = attribution.creative;
            clickLabel = attribution.clickLabel;
            trackerName = attribution.trackerName;
            trackerToken = attribution.trackerToken;
            costType = attribution.costType;
            costAmount = attribution.costAmount ?? 0;
            costCurrency = attribution.costCurrency;
            m_haveCost = attribution.costAmount.HasValue;
        }

        /// <summary>
        /// Gives back null for a cost that was not reported. With 0 in its place, the record would
        /// no longer equal the attribution that it was copied from.
        /// </summary>
        public AdjustAttribution ToAttribution() => new()
        {
            adid = adid,
            network = network,
            adgroup = adgroup,
            campaign = campaign,
            creative = creative,
            clickLabel = clickLabel,
            trackerName = trackerName,
            trackerToken = trackerToken,
            costType = costType,
            costAmount = m_haveCost ? costAmount : null,
            costCurrency = costCurrency,
        };

        public void Populate(Dictionary<string, object?> dictionary)
        {
            Add(nameof(adid), adid);
            Add(nameof(network), network);
            Add(nameof(adgroup), adgroup);
            Add(nameof(campaign), campaign);
            Add(nameof(creative), creative);
            Add(nameof(clickLabel), clickLabel);
            Add(nameof(trackerName), trackerName);
            Add(nameof(trackerToken), trackerToken);
            // A cost type or currency means nothing without an amount, so the three are added
            // together or not at all.
            if (m_haveCost)
            {
                Add(nameof(costType), costType);
                Add(nameof(costAmount), costAmount);
                Add(nameof(costCurrency), costCurrency);
            }

            // With the suffix "init", network is added as adjust_network_init. The names come from
            // the fields, so renaming a field also renames the property.
            void Add(string name, object value) => dictionary.AddProperty($"adjust_{name}_{m_suffix}", value);
        }

        /// <summary>Adds this attribution under the names that <see cref="AppsFlyerConversionData"/> would have had.</summary>
        public void PopulateSimulatedConversionData(Dictionary<string, object?> dictionary)
        {
            dictionary.AddProperty("media_source", Simplify(network));
            dictionary.AddProperty("campaign", campaign);
            dictionary.AddProperty("af_siteid", adgroup);
            dictionary.AddProperty("adset", adgroup);
            dictionary.AddProperty("af_ad", creative);
        }

        /// <summary>
        /// Matches whole names, case included: "Instagram Installs" gives "Facebook Ads", while an
        /// unlisted or empty name is returned as it is.
        /// </summary>
        private static string Simplify(string networkName) => networkName switch
        {
            "Google Ads ACI" or "Google Ads ACE" or "Google Ads Pre-registration" or "Google Ads Shopping"
                or "Google Ads Search" or "Google Ads Display" or "Google Ads Video" => "googleadwords_int",
            "Facebook Installs" or "Off-Facebook Installs" or "Instagram Installs"
                or "Facebook Messenger Installs" => "Facebook Ads",
            "Snapchat Audience Network" or "Snapchat Installs" => "snapchat_int",
            "Twitter Installs" or "Twitter Audience Platform" => "Twitter",
            _ => networkName,
        };
    }
}

using System.Globalization;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

public sealed partial class Inventory
{
    /// <summary>One product of the catalogue: what it costs and grants, with the store's texts once they are known.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class Product
    {
        [JsonProperty(Required = Required.Always)] public string id = "";

        /// <summary>The icon of bound images; the icons are not authored yet.</summary>
        public Sprite? icon;

        [JsonProperty] public string description = "";
        [JsonProperty] public ProductType productType;
        [JsonProperty] public SubscriptionPeriod subscriptionPeriod = new();

        /// <summary>The price in dollars while the store has not told its own.</summary>
        [JsonProperty, PriceTier] public float price;

        [JsonProperty]
        public List<StoreId> storeIdOverrides = [new() { store = StoreId.AppleAppStore }, new() { store = StoreId.GooglePlay }];
        [JsonProperty] public Bonus[] bonuses = [new()];

        public Product() { }

        public Product(string id, ProductType type, List<StoreId> storeIds)
        {
            this.id = id;
            productType = type;
            storeIdOverrides = storeIds;
        }

        /// <summary>The store's price and texts; none until the purchasing service is ready.</summary>
        public ProductMetadata? Metadata { get; set; }

        public string ID => id;

        public ProductType Type => productType;

        public float Price => price;

        public SubscriptionPeriod Subscription => subscriptionPeriod;

        public int GoldBonus => FirstAmount(BonusType.Gold);

        public int GemBonus => FirstAmount(BonusType.Gem);

        public int PowerUpBonusCount => FirstAmount(BonusType.Powerup);

        public int BladeBonusCount => FirstAmount(BonusType.Blade);

        public float LocalizedPrice => Metadata is { } metadata ? (float)metadata.LocalizedPrice : price;

        /// <summary>The store's price text, or the authored dollars; a subscription adds its period ("/3 Month").</summary>
        public string LocalizedPriceString
        {
            get
            {
                var text = Metadata?.LocalizedPriceString ?? "$" + price.ToString(CultureInfo.InvariantCulture);
                if (productType != ProductType.Subscription) return text;
                var count = subscriptionPeriod.period >= 2
                    ? subscriptionPeriod.period.ToString(CultureInfo.InvariantCulture) + " "
                    : "";
                return string.Format(CultureInfo.InvariantCulture, "{0}/{1}{2}", text, count, subscriptionPeriod.periodUnit);
            }
        }

        public string LocalizedDescription => Metadata?.LocalizedDescription ?? description;

        public IEnumerable<Bonus> BonusesByType(BonusType type) => bonuses.Where(b => b.type == type);

        /// <summary>Gives the product an entry for each of the two phone stores, adding a missing one with no id.</summary>
        public void EnsureStoreIds()
        {
            storeIdOverrides ??= [];
            foreach (var store in new[] { StoreId.AppleAppStore, StoreId.GooglePlay })
            {
                if (!storeIdOverrides.Any(s => s.store == store)) storeIdOverrides.Add(new StoreId { store = store });
            }
        }

        int FirstAmount(BonusType type) => bonuses.FirstOrDefault(b => b.type == type)?.amount ?? 0;
    }
}

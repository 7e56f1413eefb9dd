using System.Globalization;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// The texts a drop shows, made once for each item row and count or amount met: the same few drops fall again and
    /// again in a fight, and each would otherwise cost new strings.
    /// </summary>
    private sealed class DropTexts
    {
        // Amounts and counts vary over a long session: past this many texts the kept ones start over.
        private const int MaxKept = 512;

        private readonly Dictionary<(RuCfgItemTab Item, int Count), string> _names = new();
        private readonly Dictionary<int, string> _amounts = new();

        /// <summary>The item's name and count in its quality's colour, the bright one that reads over the world.</summary>
        public string Name(RuCfgItemTab item, int count)
        {
            if (_names.TryGetValue((item, count), out var text)) return text;
            if (_names.Count >= MaxKept) _names.Clear();
            text = RuUITools.GetColorStringOnDark(string.Format(CultureInfo.InvariantCulture, "{0}【{1}】", item.Name, count), item.ItemQualityV);
            _names[(item, count)] = text;
            return text;
        }

        /// <summary>"+N" for money or experience.</summary>
        public string Amount(int amount)
        {
            if (_amounts.TryGetValue(amount, out var text)) return text;
            if (_amounts.Count >= MaxKept) _amounts.Clear();
            text = "+" + amount.ToString(CultureInfo.InvariantCulture);
            _amounts[amount] = text;
            return text;
        }
    }
}

namespace Korvel_Brackle;

public sealed partial class DailyGiftPage
{
    /// <summary>
    /// One track of the gift. The collect count is 0 before the free claim, 1 after it and 2 to 5 after each paid step.
    /// </summary>
    public sealed class Track
    {
        public int CollectCount;
        public Button? FreeClaimButton;
        public Node? FreeClaimed, CurrentPoint;
        public List<RewardType> Steps = [];
        public List<Node> CurrentPosition = [];
        public Image? FillImage;
        public Text? CountText;
        public CollectEffect? CollectEffect;

        /// <summary>The step labels: which steps carry one, and which of those read "Zenu_C_B73" rather than "Zenu_C_B74".</summary>
        public int LabelledSteps = 4;
        public int[] FirstLabelSteps = [0];

        /// <summary>Applies the look of the current collect count; what earlier counts set stays.</summary>
        public void Show()
        {
            var labelled = Steps.Take(LabelledSteps).Index();
            foreach (var step in Steps)
                step.AdCountText?.Node.SetActive(false);
            foreach (var (index, step) in labelled)
            {
                var label = LocalizationManager.Localize(FirstLabelSteps.Contains(index) ? "Zenu_C_B73" : "Zenu_C_B74");
                step.AdCountText?.Value = $"{step.AdCount} {label}";
                step.WatchedCountText?.Value = $"{step.TotalWatched}/{step.AdCount}";
            }

            switch (CollectCount)
            {
                case 0:
                    FreeClaimButton?.Interactable = true;
                    break;
                case 1:
                    FreeClaimButton?.Interactable = false;
                    FreeClaimed?.SetActive(true);
                    Unlock(0);
                    break;
                case 2 or 3 or 4:
                    MarkClaimed(CollectCount - 2);
                    Unlock(CollectCount - 1);
                    break;
                case 5:
                    MarkClaimed(3);
                    break;
            }
        }

        private void Unlock(int step)
        {
            if (step < Steps.Count)
                Steps[step].Locked?.SetActive(false);
            if (step < CurrentPosition.Count)
                CurrentPoint?.Position = CurrentPosition[step].Position;
            FillImage?.FillAmount = (step + 1) * .25f;
        }

        private void MarkClaimed(int step)
        {
            if (step >= Steps.Count)
                return;
            Steps[step].ClaimButton.Interactable = false;
            Steps[step].Claimed?.SetActive(true);
        }
    }

    public Track Gold = new() { LabelledSteps = 3 };
    public Track Key = new();
    public Track Timer = new() { FirstLabelSteps = [0, 2] };
    public Track Life = new();
}

namespace Mirelune.Game.Quest;

/// <summary>The missions of one week, as the server sends them; names are the JSON keys.</summary>
public sealed class WeeklyQuestInfo
{
    public string? _id { get; set; }

    public int weeks { get; set; }

    public List<QuestInfo>? missions { get; set; }

    /// <summary>One mission: its conditions, and the rewards paid once the week is over.</summary>
    public sealed class QuestInfo
    {
        public string? _id { get; set; }

        public int category { get; set; }

        public int missionId { get; set; }

        public string? title { get; set; }

        public string? description { get; set; }

        public int completeCount { get; set; }

        public bool isHard { get; set; }

        public bool isComplete { get; set; }

        public List<CompensationInfo>? compensations { get; set; }

        public List<QuestDetailInfo>? subMissions { get; set; }

        public sealed class CompensationInfo
        {
            public int itemId { get; set; }

            public int count { get; set; }
        }

        /// <summary>One condition: the counted <see cref="WeeklyQuestID"/>, its progress and its target.</summary>
        public sealed class QuestDetailInfo
        {
            public int id { get; set; }

            public string? title { get; set; }

            public int count { get; set; }

            public int completeCount { get; set; }
        }
    }
}

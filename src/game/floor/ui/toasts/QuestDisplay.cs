using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records.Rewards;
using Versewheel.Floor.Res;

namespace Versewheel.Floor.UI.Toasts;

/// <summary>How a quest reads wherever it is shown.</summary>
public static class QuestDisplay
{
    extension(TaskBeanData.LevelData row)
    {
        /// <summary>Its line with the goal filled in. A broken placeholder is left as it is.</summary>
        public string Description => row.desc.Format(row.condition);

        public Sprite? Icon => SpriteManager.instance.GetCommonSprite(
            Const.Value.TASK_ICON_SPRITE.GetValueOrDefault(row.subType.Length > 0 ? row.subType : row.mainType));

        public float Fraction(int progress) => progress >= row.condition ? 1 : (float)progress / row.condition;

        public string ProgressText(int progress) =>
            DailyTaskNoticeView.PROGRESS_FORMAT.Format(Math.Min(progress, row.condition), row.condition);
    }
}

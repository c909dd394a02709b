-- One row: the moment from which all recurring content is counted.
CREATE TABLE IF NOT EXISTS timetable (
    id     INTEGER PRIMARY KEY CHECK (id = 1),
    origin INTEGER NOT NULL
);

-- The member is a player or a club. Of equal scores, the one reached first ranks higher.
CREATE TABLE IF NOT EXISTS scores (
    board_id   INTEGER NOT NULL,
    member_id  INTEGER NOT NULL,
    points     INTEGER NOT NULL,
    reached_at INTEGER NOT NULL,
    PRIMARY KEY (board_id, member_id)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board_id, points DESC, reached_at, member_id);

-- The prizes that a board promised when it got its first score, as JSON.
CREATE TABLE IF NOT EXISTS prize_plans (
    board_id INTEGER PRIMARY KEY,
    title    TEXT NOT NULL,
    due_at   INTEGER NOT NULL,
    prizes   TEXT NOT NULL,
    is_paid  INTEGER NOT NULL DEFAULT 0
);

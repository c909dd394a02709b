-- The points are null until the fixture's result is entered; the board is the season's in which that first happened.
CREATE TABLE IF NOT EXISTS predictions (
    user_id    INTEGER NOT NULL REFERENCES accounts,
    fixture_id INTEGER NOT NULL,
    home       INTEGER NOT NULL,
    away       INTEGER NOT NULL,
    points     INTEGER,
    board_id   INTEGER,
    PRIMARY KEY (user_id, fixture_id)
) WITHOUT ROWID;
CREATE INDEX IF NOT EXISTS predictions_by_fixture ON predictions (fixture_id);

CREATE TABLE IF NOT EXISTS results (
    fixture_id INTEGER PRIMARY KEY,
    home       INTEGER NOT NULL,
    away       INTEGER NOT NULL,
    entered_at INTEGER NOT NULL
);

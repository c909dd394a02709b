CREATE TABLE IF NOT EXISTS balances (
    user_id  INTEGER NOT NULL REFERENCES accounts,
    currency TEXT NOT NULL,
    amount   INTEGER NOT NULL CHECK (amount >= 0),
    PRIMARY KEY (user_id, currency)
) WITHOUT ROWID;

-- The value is JSON, exactly as it travels; event_id is 0 outside events.
CREATE TABLE IF NOT EXISTS parameters (
    user_id  INTEGER NOT NULL REFERENCES accounts,
    event_id INTEGER NOT NULL,
    name     TEXT NOT NULL,
    value    TEXT NOT NULL,
    PRIMARY KEY (user_id, event_id, name)
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS cloud_saves (
    user_id INTEGER PRIMARY KEY REFERENCES accounts,
    data    TEXT NOT NULL
);
